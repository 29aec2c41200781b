/*
 * Plays a cat's stomach flu: listening at three places, then the germs in a close-up and the pill
 * in either order, and the milk last. Tests reach their step with Cure.Play, then work the tool by
 * hand and read the state at chosen moments. Several wait just short of a delay and then just past
 * it, so the waits bracket the game's timing and must move with it. The belly picture, the
 * figure's marks and the list of finished steps show what a step has healed.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class StomachFluTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.stomachFlu)
{
    private TreatGame.TreatStepType[] ButtonsInView =>
        [.. Cure.Treat.ToolBtns.Where(button => button.IsInView).Select(button => button.stepType)];

    private StomachFluCure Flu => (StomachFluCure)Cure;

    /// <summary>
    /// The close-up is inactive while shut, so a search without inactive nodes would miss it then.
    /// </summary>
    private Stomach_UnguentPanel View => Cure.Treat.Node.GetBelow<Stomach_UnguentPanel>(includeInactive: true)!;

    private SpriteView BellyPicture => Cure.Treat.Node.GetBelow<tongPic>(includeInactive: true)!.Node.Require<SpriteView>();

    [Fact]
    public void TheBarFillsAtEachPlaceAndThePillMayComeBeforeTheGermsButTheMilkComesLast()
    {
        Assert.Equal([stomachFlu_tingzhenqi], ButtonsInView);
        Cure.Choose(stomachFlu_tingzhenqi);
        var stethoscope = (TingZhenQi_Drag)Cure.ToolOf(stomachFlu_tingzhenqi);
        var widths = new List<float>();
        foreach (int place in (int[])[1, 2, 3])
        {
            // Skips the finished places, so the three rounds visit three different ones.
            var station = Player.Find<HintPos>(target => !target.isHitFin);
            Cure.TakeTool(stomachFlu_tingzhenqi).MoveTo(station, seconds: 0).HoldOver(station, 1.05f).Lift();
            widths.Add(MathF.Round(stethoscope.fillSpr.Size.X, 2));
        }

        // The bar grows by 0.45, 0.45 and then 0.31: the last place fills what is left up to 1.21,
        // not an equal third.
        Assert.Equal([0.45f, 0.9f, 1.21f], widths);
        // Gives the belly picture time to reach full alpha before it is read.
        Player.Wait(0.6f);
        Assert.Equal(1, BellyPicture.Alpha);
        Assert.Equal([stomachFlu_tingzhenqi, stomachFlu_weijing, stomachFlu_weiyao], ButtonsInView);

        Assert.NotNull(Figure.Slot("face_mark").Shown);
        Cure.Play(stomachFlu_weiyao);
        Assert.Null(Figure.Slot("face_mark").Shown);
        Assert.Equal(0, Symptom(stomachFlu_weiyao).Alpha);
        // The pill heals its own symptom and leaves that of the germs alone.
        Assert.Equal(1, Symptom(stomachFlu_weijing).Alpha);
        Assert.DoesNotContain(stomachFlu_naiping, ButtonsInView);
        Cure.Play(stomachFlu_weijing);
        Assert.Contains(stomachFlu_naiping, ButtonsInView);
        Cure.Play(stomachFlu_naiping);

        Player.WaitUntil(() => Cure.Treat.isFinAllTreat, "the cure");
        Assert.False(BellyPicture.Node.Active);
        Assert.Null(Figure.Slot("belly_mark").Shown);
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
    }

    [Fact]
    public void ListeningAddsUpAcrossAChangeOfToolAndASwallowedPillStaysSwallowed()
    {
        Cure.Choose(stomachFlu_tingzhenqi);
        var first = Player.Find<HintPos>();
        Cure.TakeTool(stomachFlu_tingzhenqi).MoveTo(first, seconds: 0).HoldOver(first, 0.6f);
        Assert.False(IsPlaying(SoundType.tingzhenqi));
        // Choosing the same tool again with the finger still down sends it back to the plate in
        // the middle of a hold.
        Cure.Choose(stomachFlu_tingzhenqi);
        Assert.True(Cure.ToolOf(stomachFlu_tingzhenqi).Node.IsUnder(Cure.Treat.plate.Node));
        // 0.6 and 0.5 seconds add up to 1.1, past the 1.05 that finishes a place in one go;
        // neither hold gets there alone.
        Cure.TakeTool(stomachFlu_tingzhenqi).MoveTo(first, seconds: 0).HoldOver(first, 0.5f).Lift();
        Assert.True(first.isHitFin);
        Cure.Play(stomachFlu_tingzhenqi);

        Cure.Choose(stomachFlu_weiyao);
        Cure.TakeTool(stomachFlu_weiyao).MoveTo(Player.Find<Tr_AnimalMouth>()).Lift();
        // The tool changes right after the pill is let go. The pill's step must still finish while
        // the close-up is open, without counting as the germs' step.
        Cure.Choose(stomachFlu_weijing);
        Player.Wait(0.7f);
        Assert.True(Cure.IsDone(stomachFlu_weiyao));
        Assert.True(View.Node.Active);
        Assert.False(Cure.IsDone(stomachFlu_weijing));
    }

    [Fact]
    public void APillLetGoOverSeveralPlacesIsEatenOnce()
    {
        Cure.Play(stomachFlu_tingzhenqi);
        Cure.Choose(stomachFlu_weiyao);
        var pill = Cure.ToolOf(stomachFlu_weiyao);
        // Let go away from the mouth, the pill is not eaten and can be taken up again.
        Cure.TakeTool(stomachFlu_weiyao).MoveTo(new Vector2(300, 900)).Lift();
        Player.Wait(1);
        Assert.True(pill.canTouch);
        Assert.Equal(0, Playing(SoundType.eatMedicine));

        var finger = Cure.TakeTool(stomachFlu_weiyao).MoveTo(Player.Find<Tr_AnimalMouth>());
        var under = HitSth.Instance.HitSthOnDrag(pill.hitColl, typeof(Tr_TarHit));
        // Makes sure that more than one target of the pill's step lies under it; with a single
        // target, being eaten once would prove nothing.
        Assert.True(under.Count(target => target is Tr_TarHit { stepType: stomachFlu_weiyao }) > 1);

        finger.Lift();
        Player.Step();
        Assert.Equal(1, Playing(SoundType.eatMedicine));
        Assert.False(pill.canTouch);
        Player.Wait(0.6f);
        Assert.Equal(1, Player.Stage.FindAll<Effect>().Count(effect => effect.Node.Name.Contains(nameof(EffectBaseIdType.smoke_Food))));
        Assert.True(Cure.IsDone(stomachFlu_weiyao));
    }

    [Fact]
    public void TheMilkIsDrunkWhenItsDropHasFlownIn()
    {
        foreach (var step in (TreatGame.TreatStepType[])[stomachFlu_tingzhenqi, stomachFlu_weijing, stomachFlu_weiyao])
            Cure.Play(step);
        Cure.Choose(stomachFlu_naiping);
        var lips = Player.Find<YiShengJunHit>();
        var bottle = Cure.ToolOf(stomachFlu_naiping);
        Cure.TakeTool(stomachFlu_naiping).MoveTo(lips, seconds: 0).HoldOver(lips, 1.05f);
        Assert.True(lips.isHitFin);
        // The finger has not been lifted here: the bottle lets go by itself once the lips are
        // finished.
        Assert.False(bottle.touchOn || bottle.canTouch);
        // The step finishes between 0.65 and 0.85 seconds after the hold, not at the moment the
        // lips are finished.
        Player.Wait(0.65f);
        Assert.False(Cure.IsDone(stomachFlu_naiping));
        Player.Wait(0.2f);
        Assert.True(Cure.IsDone(stomachFlu_naiping));
    }

    [Fact]
    public void TheCloseUpShutsOnceAndAHalfSecondsAfterItsLastGerm()
    {
        Cure.Play(stomachFlu_tingzhenqi);
        Cure.Choose(stomachFlu_weijing);
        Flu.PopGerms();
        Assert.True(View.ClearAll);
        // Still open at 1.3 seconds and shut at 1.6, which brackets the one and a half seconds.
        Player.Wait(1.3f);
        Assert.True(View.Node.Active);
        Assert.False(Cure.IsDone(stomachFlu_weijing));
        Player.Wait(0.3f);
        Assert.False(View.Node.Active);
        Assert.Equal([stomachFlu_tingzhenqi, stomachFlu_weijing], Cure.Treat.FinishedStepTypes);
    }

    [Fact]
    public void LeavingFromInsideTheCloseUpLeavesNothingForTheNextPatient()
    {
        Cure.Play(stomachFlu_tingzhenqi);
        Cure.Choose(stomachFlu_weijing);
        Flu.PopGerms();
        // Leaves while the close-up is still waiting to shut. The three seconds that follow
        // outlast that delay, so a late callback would have had its chance to do harm.
        Player.LeaveTreatment();
        Player.Wait(3);

        Player.Choose(new Patient(AnimalType.rabbit_white, AnimalSickType.stomachFlu));
        Player.Wait(3);
        Assert.Empty(Cure.Treat.FinishedStepTypes);
        Assert.False(View.Node.Active);
        Assert.False(View.ClearAll);
    }

    /// <summary>
    /// The children of the belly picture are named after the step that heals them.
    /// </summary>
    private SpriteView Symptom(TreatGame.TreatStepType healedBy) => BellyPicture.Node.RequireChild($"{healedBy}").Require<SpriteView>();

    /// <summary>
    /// Counts the voices, where IsPlaying would not tell one from two.
    /// </summary>
    private static int Playing(SoundType sound) =>
        AudioManager.Instance.SourceItems.Count(item => item.audioSource is { IsPlaying: true } voice && voice.Clip?.Name == $"{sound}");
}
