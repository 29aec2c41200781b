/*
 * Checks that drilling adds up over a change of tool that also silences the drill, and that the
 * foam has stopped and the close-up is shut by the reward.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class TeethTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.teeth)
{
    [Fact]
    public void StrokesAddUpAcrossAChangeOfToolWhichSilencesTheDrill()
    {
        Cure.Play(teeth_yaxian);
        var cavity = Player.Find<Dirty_TarHitYD>();
        foreach (bool finishes in (bool[])[false, true])
        {
            // Two holds of 0.2 seconds: the first leaves the cavity unfinished and the second
            // finishes it, which shows that the first was kept.
            Cure.Choose(teeth_yadong);
            Cure.TakeTool(teeth_yadong).MoveTo(cavity, seconds: 0).HoldOver(cavity, 0.2f);
            Assert.Equal(finishes, cavity.isHitFin);
            Assert.True(IsPlaying(SoundType.yadong));
            Cure.Choose(teeth_yagou);
            Assert.False(IsPlaying(SoundType.yadong));
        }
    }

    [Fact]
    public void TheCloseUpShutsBeforeTheRewardAndTheFoamStops()
    {
        var brush = Cure.Treat.Node.GetBelow<Teeth_YaShua>(includeInactive: true)!;
        Cure.Finish();
        Assert.False(brush.effect.IsEmitting);
        Player.WaitForReward();
        Assert.Equal(Vector2.Zero, ((Treat_Teeth)Cure.Treat).teethGroup.LocalScale);
    }
}
