/*
 * Plays the cold on a white cat and uses it to test the rules of the step machine: when buttons
 * appear, what happens to a tool when another is chosen, how a step is counted, and what is left
 * after going back. Cure works the tools as a child would, Figure shows the patient's slots and
 * animation, and Player moves time on and finds things on the stage.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>The cold, and through it the step machine that all treatments share.</summary>
public sealed class ColdTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.cold)
{
    /// <summary>
    /// Read anew at each use, in the order of the tool buttons, so a comparison checks the order as
    /// well.
    /// </summary>
    private TreatGame.TreatStepType[] ButtonsInView =>
        [.. Cure.Treat.ToolBtns.Where(button => button.IsInView).Select(button => button.stepType)];

    [Fact]
    public void ButtonsAppearInTurnAndEachStepTakesItsSymptomAway()
    {
        Assert.Equal([cold_paper], ButtonsInView);
        Assert.NotNull(Figure.Slot("zlmao1_biti1").Shown);
        Cure.Play(cold_paper);
        Assert.Null(Figure.Slot("zlmao1_biti1").Shown);
        Assert.Equal([cold_paper, cold_thermometer, cold_medicine], ButtonsInView);

        // The two steps may come in either order; the injector's button needs both.
        Cure.Play(cold_medicine);
        Cure.Play(cold_thermometer);
        Assert.Contains(cold_injector, ButtonsInView);
        Assert.NotNull(Figure.Slot("zlmao1_hg1").Shown);
        Cure.Play(cold_injector);
        Assert.Null(Figure.Slot("zlmao1_hg1").Shown);
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
    }

    [Fact]
    public void AnotherToolTakesTheBusyOneBackToTheTrayAndItsStepCanBePlayedAgain()
    {
        Cure.Play(cold_paper);
        Cure.Choose(cold_thermometer);
        var thermometer = Cure.ToolOf(cold_thermometer);
        Cure.TakeTool(cold_thermometer).MoveTo(Player.Find<Cold_TarHitThermometer>()).Lift();
        Player.Wait(1.2f);
        // The thermometer is at work on the patient now, so it cannot be touched, but its step is
        // not done.
        Assert.False(thermometer.canTouch);

        Cure.Choose(cold_medicine);
        Player.Wait(3);

        Assert.True(thermometer.Node.IsUnder(Cure.Treat.plate.Node));
        Assert.False(Cure.IsDone(cold_thermometer));
        Cure.Finish();
    }

    [Fact]
    public void APillThatIsSwallowedWhileTheNextToolComesUpLeavesThatToolOnTheTray()
    {
        Cure.Play(cold_paper);
        Cure.Choose(cold_medicine);
        // Let go away from the mouth, the pill does nothing and can be taken again.
        Cure.TakeTool(cold_medicine).MoveTo(new Vector2(300, 900)).Lift();
        Player.Wait(1);
        Assert.False(Cure.IsDone(cold_medicine));

        Cure.TakeTool(cold_medicine).MoveTo(Player.Find<Tr_AnimalMouth>()).Lift();
        // The next tool is chosen right after the pill is dropped, so the end of the pill's step
        // falls while the tray is already serving the thermometer.
        Cure.Choose(cold_thermometer);
        Player.Wait(1);

        Assert.True(Cure.IsDone(cold_medicine));
        Assert.True(Cure.Treat.plate.IsUp);
    }

    [Fact]
    public void AStepThatIsReportedTwiceCountsOnce()
    {
        Cure.Play(cold_paper);
        var target = Player.Find<Cold_TarHitThermometer>();
        target.FinishHit(0.5f);
        target.FinishHit(0.5f);
        Player.Wait(1.5f);

        Assert.Equal([cold_paper, cold_thermometer], Cure.Treat.FinishedStepTypes);
        // The medicine is still to come, so the injector would show only if the second report had
        // stood in for it.
        Assert.DoesNotContain(cold_injector, ButtonsInView);
    }

    [Fact]
    public void TheClickHintComesAfterThreeSecondsAndGoesWithTheFirstHit()
    {
        Cure.Choose(cold_paper);
        Assert.False(Player.Sees("ClickHint"));
        Player.Wait(2.6f);
        Assert.True(Player.Sees($"{nameof(Cold_TarHitPaper)}/ClickHint"));
        Cure.Play(cold_paper);
        Assert.False(Player.Sees("ClickHint"));
    }

    [Fact]
    public void TheBackButtonPaysAndCountsNothingAndLeavesNothingRunning()
    {
        Cure.Choose(cold_paper);
        // The tool is still in the hand when the room is left.
        Cure.TakeTool(cold_paper);
        Player.LeaveTreatment();
        // Long enough for a leftover wait or tween to finish and pay, count or throw.
        Player.Wait(25);

        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.Empty(Player.Stage.FindAll<Tr_TarHit>(includeInactive: true));
        // This list is global and outlives the room, so targets have to be taken off it on the way
        // out.
        Assert.DoesNotContain(MyGlobal.AllDragHitTars, target => target is Tr_TarHit);
    }
}
