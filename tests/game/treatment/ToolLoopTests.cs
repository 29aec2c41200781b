namespace PetClinic.Game.Tests.Treatment;

/// <summary>In every treatment, no tool's loop outlives the finger on the tool, nor the room it was heard in.</summary>
public sealed class ToolLoopTests
{
    private const float HoldSeconds = 0.3f;

    /// <summary>A stopped loop falls silent in the frame its tool is let go; this leaves room for the frame's order.</summary>
    private const int GraceFrames = 2;

    /// <summary>The treatments whose tools make no sound while held.</summary>
    private static readonly AnimalSickType[] silentTools = [AnimalSickType.cold, AnimalSickType.stomachFlu];

    /// <summary>Every pair of animal and sickness that the scripted player knows how to cure.</summary>
    public static TheoryData<AnimalType, AnimalSickType> Patients()
    {
        var pairs = new TheoryData<AnimalType, AnimalSickType>();
        foreach (var patient in Curable())
            pairs.Add(patient.Animal, patient.Sickness);
        return pairs;
    }

    public static TheoryData<AnimalSickType> Sicknesses() => [.. Curable().Select(patient => patient.Sickness).Distinct()];

    /// <summary>
    /// Takes each tool of each step in turn and puts it down where it lay; then plays the step. All along, a loop that is
    /// not there from the start may only sound while a tool is in hand, also in close-ups and for the tools of one animal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patients))]
    public void NoLoopOutlivesTheFingerOnItsTool(AnimalType animal, AnimalSickType sickness)
    {
        using var player = new Patient(animal, sickness).Admit();
        var cure = Cure.For(player);
        var backdrop = Loops();
        var unheld = new List<string>();
        int framesUnheld = 0;
        player.Stepped += () =>
        {
            var loops = Loops().Except(backdrop).ToList();
            framesUnheld = loops.Count > 0 && !player.Stage.FindAll<Tr_Drag>().Any(tool => tool.touchOn) ? framesUnheld + 1 : 0;
            if (framesUnheld > GraceFrames)
                unheld.AddRange(loops);
        };

        bool looped = false;
        while (cure.NextStep() is { } step)
        {
            cure.Choose(step);
            foreach (var tool in player.Stage.FindAll<Tr_Drag>().Where(tool => tool.stepType == step && tool.CanTouch()).ToList())
            {
                var finger = Hold(player, tool);
                looped |= tool.touchOn && Loops().Except(backdrop).Any();
                finger.Lift();
                player.Wait(HoldSeconds);
            }

            cure.Play(step);
        }

        Assert.Equal(!silentTools.Contains(sickness), looped);
        Assert.Empty(unheld.Distinct());
    }

    /// <summary>Leaves by the back button while the first looping tool is held, and finds every loop silent in the hall.</summary>
    [Theory]
    [MemberData(nameof(Sicknesses))]
    public void LeavingMidLoopSilencesIt(AnimalSickType sickness)
    {
        using var player = Curable().First(patient => patient.Sickness == sickness).Admit();
        var cure = Cure.For(player);
        var backdrop = Loops();
        while (cure.NextStep() is { } step)
        {
            cure.Choose(step);
            if (player.TryFind<Tr_Drag>(tool => tool.stepType == step && tool.CanTouch()) is { } tool)
            {
                var finger = Hold(player, tool);
                if (tool.touchOn && Loops().Except(backdrop).Any())
                {
                    player.LeaveTreatment();
                    player.Wait(HoldSeconds);
                    Assert.Empty(Loops());
                    return;
                }

                finger.Lift();
            }

            cure.Play(step);
        }

        Assert.Contains(sickness, silentTools);
    }

    private static IEnumerable<Patient> Curable()
    {
        var curable = Discover.All<Cure>().Select(cure => cure.Sickness).ToHashSet();
        return Patient.All().Where(patient => curable.Contains(patient.Sickness));
    }

    private static Finger Hold(Player player, Tr_Drag tool) => player.Press(tool).HoldOver(tool, HoldSeconds);

    private static HashSet<string> Loops() =>
    [
        .. AudioManager.Instance.SourceItems
            .Where(item => !item.IsGone && item.audioSource is { IsPlaying: true, Loop: true })
            .Select(item => item.audioSource.Clip!.Name),
    ];
}
