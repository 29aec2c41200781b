/*
 * Plays a cat's wound: the leaves first, then cleaning, wiping and shaving in any order, and the
 * ointment last. Targets gives a step's targets, and the tests read their alpha, parent or active
 * state to see what a tool has done. Others break off in the middle of a step, by another button,
 * a lift or leaving the room, and check that tool, sound and particles stop. Steps that a test
 * does not care about are played by Cure.Play or reported as finished through RaiseFinAStep.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class WoundTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.wound)
{
    private TreatGame.TreatStepType[] ButtonsInView =>
        [.. Cure.Treat.ToolBtns.Where(button => button.IsInView).Select(button => button.stepType)];

    [Fact]
    public void TheMiddleStepsGoInAnyOrderAndEachTakesItsPartOfTheWoundAway()
    {
        Assert.Equal([wound_leaves], ButtonsInView);
        Cure.Play(wound_leaves);
        Assert.All(Targets(wound_leaves), leaf => Assert.True(leaf.Node.IsUnder(Cure.Treat.plate.Node)));
        Assert.Equal([wound_leaves, wound_cleanDirty, wound_wipeRed, wound_cutHair], ButtonsInView);

        foreach (var step in (TreatGame.TreatStepType[])[wound_wipeRed, wound_cleanDirty])
        {
            Cure.Play(step);
            Assert.All(Targets(step), stain => Assert.Equal(0, ((Tr_TarHitFadeSR)stain).SR.Alpha));
        }

        Assert.DoesNotContain(wound_wounds, ButtonsInView);
        Cure.Play(wound_cutHair);
        // This sprite fades in as the fur is shaved, so 1 means fully shaved. It goes back to 0
        // after the cure.
        Assert.All(Targets(wound_cutHair), fur => Assert.Equal(1, ((Wound_TarHitHair)fur).SR.Alpha));
        Assert.Contains(wound_wounds, ButtonsInView);

        Cure.Play(wound_wounds);
        Assert.All(Targets(wound_wounds), scrape => Assert.False(scrape.Node.Active));
        Player.WaitUntil(() => Cure.Treat.isFinAllTreat, "the cure");
        // Leaves time for the shaved patches to fade out before their alpha is read.
        Player.Wait(0.6f);
        Assert.All(Targets(wound_cutHair), fur => Assert.Equal(0, ((Wound_TarHitHair)fur).SR.Alpha));
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
    }

    [Fact]
    public void PressingTheTweezersButtonWhileTheyCarryALeafLaysItInTheDishAtOnce()
    {
        Cure.Choose(wound_leaves);
        var tweezers = (Wound_Tweezers)Cure.ToolOf(wound_leaves);
        var leaf = Targets(wound_leaves)[0];
        Cure.TakeTool(wound_leaves).MoveTo(leaf, seconds: 0).HoldOver(leaf, 0.1f).Lift();
        Player.Wait(0.3f);
        Assert.True(leaf.Node.IsUnder(tweezers.Node));
        // While the tweezers carry a leaf they cannot be taken up.
        Assert.False(tweezers.CanTouch());

        // The tap cuts the carrying short: the leaf must lie exactly on the first put point and
        // the tweezers be back on the plate and ready, with no wait before the asserts.
        Player.Tap(Cure.Treat.ToolBtnOf(wound_leaves)!);
        Assert.Equal(Vector3.Zero, leaf.Node.LocalPosition);
        Assert.Same(tweezers.leavesPutPoints[0], leaf.Node.Parent);
        Assert.True(tweezers.Node.IsUnder(Cure.Treat.plate.Node));
        Assert.True(tweezers.CanTouch());
        // The other leaves can still be played after the interruption.
        Cure.Play(wound_leaves);
    }

    [Fact]
    public void TheClipperShavesWhileHeldStillAndFallsSilentWhenLiftedOrPutAway()
    {
        Cure.Play(wound_leaves);
        Cure.Choose(wound_cutHair);
        var shaver = (Wound_Shaver)Cure.ToolOf(wound_cutHair);
        var fur = (Wound_TarHitHair)Targets(wound_cutHair)[0];
        var rings = Targets(wound_cutHair).Cast<Wound_TarHitHair>().Select(hair => hair.hintTf).ToList();

        var finger = Cure.TakeTool(wound_cutHair).MoveTo(fur, seconds: 0).HoldOver(fur, 0.4f);
        // 0.4 seconds give an alpha of about 0.2, so the shaved patch gains roughly 0.5 a second.
        Assert.InRange(fur.SR.Alpha, 0.15f, 0.25f);
        Assert.True(shaver.hairPs.IsEmitting);
        Assert.True(IsPlaying(SoundType.cutHair));
        Assert.All(rings, ring => Assert.True(ring.Active));
        finger.Lift();
        Assert.False(shaver.hairPs.IsEmitting);
        Assert.False(IsPlaying(SoundType.cutHair));

        // Pressed again where it was lifted, the hair flies again.
        finger = Cure.TakeTool(wound_cutHair).HoldOver(fur, 0.2f);
        Assert.True(shaver.hairPs.IsEmitting);
        // Chosen with the finger still on the clipper, so the change of tool itself has to stop
        // hair and sound and hide the rings.
        Cure.Choose(wound_cleanDirty);
        Assert.True(shaver.Node.IsUnder(Cure.Treat.plate.Node));
        Assert.False(shaver.hairPs.IsEmitting);
        Assert.False(IsPlaying(SoundType.cutHair));
        Assert.All(rings, ring => Assert.False(ring.Active));
        // 0.4 and 0.2 seconds of shaving are not enough to finish this patch, so Cure.Finish below
        // has to take up a half-done step.
        Assert.False(fur.isHitFin);
        finger.Lift();
        Cure.Finish();
    }

    /// <summary>
    /// Tile 0 has code "1" and the tube's cream, tile 1 has code "2" and the pot's. Of the two,
    /// tile 0 alone is logged as the plain ointment.
    /// </summary>
    [Theory]
    [InlineData(0, "dab-tube", 1)]
    [InlineData(1, "dab-pot", 0)]
    public void ThePickedOintmentAloneLiesOnTheTrayAndDabsItsOwnCreamOnTheWound(int tile, string dab, int plainChoicesLogged)
    {
        // The ointment comes after these four, so they are reported as finished without being
        // played.
        foreach (var step in (TreatGame.TreatStepType[])[wound_leaves, wound_cutHair, wound_cleanDirty, wound_wipeRed])
            TreatGame.Current.RaiseFinAStep(step);
        Cure.Variant = tile;
        Cure.Choose(wound_wounds);
        var unguent = (Wound_Unguent)Cure.ToolOf(wound_wounds);
        Assert.Same(unguent, Assert.Single(Player.Stage.FindAll<Wound_Unguent>()));
        Assert.Equal((tile + 1).ToString(), unguent.unguentStr);

        var scrape = (Wound_tarHitWound)Targets(wound_wounds)[0];
        var finger = Cure.TakeTool(wound_wounds).MoveTo(scrape, seconds: 0).HoldOver(scrape, 1.5f);
        var dabOnWound = scrape.Node.RequireChild("unguentObj").Require<SpriteView>();
        Assert.Equal(Sprite.Named($"treatment/wound#{dab}"), dabOnWound.Sprite);
        Assert.False(scrape.isHitFin);
        // A radius of 0 keeps the finger on the spot: the wound heals by being held a little
        // longer than the 1.5 seconds above.
        finger.RubUntil(scrape, () => scrape.isHitFin, "the wound to heal", radius: 0, seconds: 0.15f).Lift();
        // The healed scrape stays for 0.9 seconds and is gone by 1.1, so it is not hidden at the
        // moment it heals.
        Player.Wait(0.9f);
        Assert.True(scrape.Node.Active);
        Player.Wait(0.2f);
        Assert.False(scrape.Node.Active);
        Assert.Equal(plainChoicesLogged, AnalyticsEvents().Count(name => name == "外伤选择普通药膏的次数"));
    }

    [Theory]
    [InlineData(wound_leaves)]
    [InlineData(wound_cutHair)]
    public void LeavingByTheBackButtonMidStepCountsNothingAndLeavesNothingBehind(TreatGame.TreatStepType step)
    {
        // Shaving comes into view after the leaves, so they have to be played first; the leaves
        // themselves need nothing before them.
        if (step != wound_leaves)
            Cure.Play(wound_leaves);
        Cure.Choose(step);
        var target = Targets(step)[0];
        // The finger is not lifted, so the room is left with the tool still held.
        Cure.TakeTool(step).MoveTo(target, seconds: 0).HoldOver(target, 0.3f);
        Player.LeaveTreatment();
        Player.Wait(3);

        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.False(IsPlaying(SoundType.cutHair));
        // Inactive targets count too, so hiding them would not pass for removing them.
        Assert.Empty(Player.Stage.FindAll<Tr_TarHit>(includeInactive: true));
    }

    private IEnumerable<string> AnalyticsEvents()
    {
        string log = Path.Combine(Player.DataFolder, FileAnalytics.FileName);
        // A log that does not exist gives no events, so a test that expects a count of 0 passes
        // without one.
        return File.Exists(log) ? File.ReadLines(log).Select(line => line.Split('\t')[1]) : [];
    }

    private List<Tr_TarHit> Targets(TreatGame.TreatStepType step) => Cure.Treat.stepDetails[step].tarHits;
}
