/*
 * Plays a lizard's wound and checks that shaving counts as done from the start, with its button
 * out of view to the end.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>A scaly patient has no fur to shave: that step is done before it starts.</summary>
public sealed class WoundOnScalesTests() : TreatmentTest(AnimalType.lizard, AnimalSickType.wound)
{
    [Fact]
    public void TheShavingIsSkippedAndTheOintmentComesAfterTheOtherTwo()
    {
        var shaving = Cure.Treat.ToolBtnOf(wound_cutHair)!;
        Assert.Equal([wound_cutHair], Cure.Treat.FinishedStepTypes);
        Assert.All(Cure.Treat.stepDetails[wound_cutHair].tarHits, fur => Assert.False(fur.Node.IsActiveInTree));

        Cure.Play(wound_leaves);
        Cure.Play(wound_cleanDirty);
        Assert.False(shaving.IsInView);
        // With shaving already done, the ointment still waits for wound_wipeRed.
        Assert.False(Cure.Treat.ToolBtnOf(wound_wounds)!.IsInView);
        Cure.Play(wound_wipeRed);
        Cure.Finish();
        Assert.False(shaving.IsInView);
    }
}
