namespace PetClinic.Game.Tests.Treatment;

/// <summary>In every treatment, no tool's loop outlives the finger on the tool, nor the room it was heard in.</summary>
public sealed class ToolLoopTests
{
    private const float HoldSeconds = 0.3f;

    /// <summary>The treatments whose tools make no sound while held.</summary>
    private static readonly AnimalSickType[] silentTools = [AnimalSickType.cold, AnimalSickType.stomachFlu];

    /// <summary>Every sickness that a patient can have and that the scripted player knows how to cure.</summary>
    public static TheoryData<AnimalSickType> Sicknesses() =>
    [
        .. Patient.All().Select(patient => patient.Sickness).Distinct()
            .Intersect(Discover.All<Cure>().Select(cure => cure.Sickness)),
    ];

    [Theory]
    [MemberData(nameof(Sicknesses))]
    public void EveryLoopEndsWhenItsToolIsPutDownOrTheRoomIsLeft(AnimalSickType sickness)
    {
        var patient = Patient.All().First(patient => patient.Sickness == sickness);
        TreatGame.TreatStepType? looping = null;
        using (var player = patient.Admit())
        {
            var cure = Cure.For(player);
            while (cure.NextStep() is { } step)
            {
                cure.Choose(step);
                foreach (var tool in player.Stage.FindAll<Tr_Drag>().Where(tool => tool.stepType == step && tool.CanTouch()).ToList())
                {
                    var before = Loops();
                    var finger = Hold(player, tool);

                    // A tool under a close-up cannot be taken, and one that makes no loop has nothing to stop.
                    if (!tool.touchOn || Loops().SetEquals(before))
                    {
                        finger.Lift();
                        continue;
                    }

                    looping ??= step;
                    finger.Lift();
                    player.Wait(HoldSeconds);
                    Assert.True(Loops().SetEquals(before), $"{step} still plays {string.Join(", ", Loops().Except(before))}");
                }

                cure.Play(step);
            }
        }

        Assert.Equal(!silentTools.Contains(sickness), looping is not null);
        if (looping is null)
            return;

        using (var player = patient.Admit())
        {
            var cure = Cure.For(player);
            while (cure.NextStep() is { } step && step != looping)
                cure.Play(step);
            cure.Choose(looping.Value);
            var tool = cure.ToolOf(looping.Value);
            Hold(player, tool);
            Assert.True(tool.touchOn);
            Assert.NotEmpty(Loops());
            player.LeaveTreatment();
            player.Wait(HoldSeconds);
            Assert.Empty(Loops());
        }
    }

    private static Finger Hold(Player player, Tr_Drag tool) => player.Press(tool).HoldOver(tool, HoldSeconds);

    private static HashSet<string> Loops() =>
    [
        .. AudioManager.Instance.SourceItems
            .Where(item => !item.IsGone && item.audioSource is { IsPlaying: true, Loop: true })
            .Select(item => item.audioSource.Clip!.Name),
    ];
}
