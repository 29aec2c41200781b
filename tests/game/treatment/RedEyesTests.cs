/*
 * Plays a rabbit's red-eye cure with a scripted finger and checks which buttons are in view, how
 * far a target has progressed and what the figure still shows. The base class admits the patient;
 * a test then gets to its step with Cure.Play or PlayUpTo, chooses the tool and holds it over a
 * target for a set time. The state is read between holds, so the lengths of the holds and the
 * asserted ranges belong together and have to be changed together.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class RedEyesTests() : TreatmentTest(AnimalType.rabbit_yellow, AnimalSickType.redEyes)
{
    private const string PlainDropsEvent = "眼病选择普通药水的次数";

    private RedEyesCure Eyes => (RedEyesCure)Cure;

    private Eye_Hand Hand => ((Treat_RedEye)Cure.Treat).eye_Hand;

    /// <summary>
    /// Keeps the order of ToolBtns, and Assert.Equal compares order too, so the same buttons in
    /// another order fail the test.
    /// </summary>
    private TreatGame.TreatStepType[] ButtonsInView =>
        [.. Cure.Treat.ToolBtns.Where(button => button.IsInView).Select(button => button.stepType)];

    /// <summary>
    /// Takes the second tab-separated column of the log. A missing file or a line without a tab
    /// makes this throw.
    /// </summary>
    private List<string> Events => [.. File.ReadAllLines(Path.Combine(Player.DataFolder, FileAnalytics.FileName)).Select(line => line.Split('\t')[1])];

    [Theory]
    [InlineData(redEye_paper, redEye_dirty)]
    [InlineData(redEye_dirty, redEye_paper)]
    public void TearsAndSleepGoInEitherOrderAndTheDropsComeLast(TreatGame.TreatStepType first, TreatGame.TreatStepType second)
    {
        Assert.Equal([redEye_hand], ButtonsInView);
        Cure.Play(redEye_hand);
        Assert.Equal([redEye_hand, redEye_paper, redEye_dirty], ButtonsInView);

        Cure.Play(first);
        // One of the two middle steps is not enough to bring the drops into view; both have to be
        // done.
        Assert.DoesNotContain(redEye_potion, ButtonsInView);
        Assert.NotEqual(PatientAnim.Cute, Figure.Playing!.Name);
        Cure.Play(second);
        Assert.Contains(redEye_potion, ButtonsInView);
        Assert.All(Player.Stage.FindAll<Tr_TarHitFadeSR>(), crust => Assert.Equal(0, crust.SR.Alpha));
        Assert.Null(Figure.Slot("tear_l").Shown);
        // The tears are gone by now but the redness stays, since taking it away is the work of the
        // drops.
        Assert.NotNull(Figure.Slot("red_eye_l").Shown);

        Cure.Play(redEye_potion);
        Player.WaitUntil(() => Cure.Treat.isFinAllTreat, "the cure");
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
        Assert.Null(Figure.Slot("red_eye_l").Shown);
        Assert.Null(Figure.Slot("tear_r").Shown);
    }

    [Fact]
    public void TheHandComesWithTheFingerOnItsButtonAndWaitsOnItsPadWhenLetGo()
    {
        var eye = Player.Find<Eye_TarHitHand>();
        var finger = Eyes.DragHandFromButton().MoveTo(eye).HoldOver(eye, 1);
        // One second of holding makes about half the progress, so an eye takes about two seconds.
        Assert.InRange(eye.progress, 0.45f, 0.55f);
        finger.Lift();
        Assert.InRange(Vector2.Distance(Hand.executeTouchItem.Node.Position.Flat(), Hand.Node.Position.Flat()), 0, 1);
        Assert.True(Hand.executeTouchItem.Node.IsActiveInTree);

        // The pad, beside the hand, takes it up again; the second second of holding finishes the eye.
        Player.Press(Spot.InWorld(Hand.executeTouchItem.Node.Position.Flat() + new Vector2(0.95f, 0))).Aiming(Hand.hitColl).MoveTo(eye).HoldOver(eye, 1.05f).Lift();
        // The two holds add up to 2.05 seconds, just past the two that are needed, so this fails
        // if letting go loses the first half.
        Assert.True(eye.isHitFin);
        // One finished eye does not yet finish the step.
        Assert.False(Cure.IsDone(redEye_hand));
    }

    [Fact]
    public void AnotherToolPutsTheTissueBackAndSilencesItWhileTheTearsKeepWhatWasWiped()
    {
        Cure.Play(redEye_hand);
        Cure.Choose(redEye_paper);
        var tissue = Cure.ToolOf(redEye_paper);
        var tears = Player.Find<Eye_TarHitTear>();
        var finger = Cure.TakeTool(redEye_paper).MoveTo(tears).Rub(tears, 1, radius: 12);
        Assert.True(IsPlaying(SoundType.wipeTear));
        Assert.True(tissue.SR.Enabled);

        // The other tool is chosen while the finger is still down, so the tissue has to go back in
        // the middle of a touch. Lifting first would test an ordinary release instead.
        Cure.Choose(redEye_dirty);
        finger.Lift();
        Assert.False(IsPlaying(SoundType.wipeTear));
        Assert.True(tissue.Node.IsUnder(Cure.Treat.plate.Node));
        Assert.False(tissue.SR.Enabled);
        Assert.InRange(tears.progress, 0.4f, 0.55f);
        Assert.NotNull(Figure.Slot("tear_l").Shown);

        Cure.Choose(redEye_paper);
        Cure.TakeTool(redEye_paper).MoveTo(tears).RubUntil(tears, () => tears.isHitFin, "the tears to be wiped", radius: 12, seconds: 1.2f).Lift();
        Assert.Null(Figure.Slot("tear_l").Shown);
    }

    /// <summary>
    /// Tiles count from 0 and bottle codes from 1, so tile 2 brings up bottle "3". Of these three
    /// picks, tile 0 alone is logged as plain drops.
    /// </summary>
    [Theory]
    [InlineData(0, "1", true)]
    [InlineData(1, "2", false)]
    [InlineData(2, "3", false)]
    public void OnlyThePickedBottleComesUpAndOneDropOfItsColourFallsOnTheEye(int tile, string code, bool counted)
    {
        Cure.Variant = tile;
        PlayUpTo(redEye_potion);
        Cure.Choose(redEye_potion);
        // Single fails on no match as well as on several, so this also proves that the other
        // bottles are hidden.
        Assert.Equal(code, Assert.Single(Player.Stage.FindAll<Eye_Potion>(), bottle => bottle.Node.IsActiveInTree).unguentStr);

        var eye = Player.Find<Eye_TarHitRed>();
        var finger = Cure.TakeTool(redEye_potion).MoveTo(eye, seconds: 0).HoldOver(eye, 0.3f);
        var drop = Assert.Single(eye.Node.Children, child => child.Name == "potionDrop");
        Assert.Equal(code, Assert.Single(drop.Children, look => look.Active).Name);
        // The drop already hangs under the eye while progress still reads -1: its appearance is
        // not counted as progress.
        Assert.Equal(-1f, eye.progress);

        // With the 0.3 seconds above this makes 1.8 seconds, still too short; the next 0.5 brings
        // it to 2.3 and finishes the eye.
        finger.HoldOver(eye, 1.5f);
        Assert.False(eye.isHitFin);
        Assert.NotNull(Figure.Slot("red_eye_l").Shown);
        finger.HoldOver(eye, 0.5f).Lift();
        Assert.True(eye.isHitFin);
        Assert.Single(eye.Node.Children, child => child.Name == "potionDrop");
        Assert.Equal(counted, Events.Contains(PlainDropsEvent));
    }

    [Theory]
    [InlineData(redEye_hand)]
    [InlineData(redEye_potion)]
    public void LeavingMidStepPaysNothingAndLeavesNothingBehind(TreatGame.TreatStepType step)
    {
        PlayUpTo(step);
        Cure.Choose(step);
        var target = Player.Find<Tr_TarHit>(target => target.stepType == step);
        // The hand is dragged straight from its button, while the bottle is taken up as a tool
        // after its button was chosen.
        var finger = step == redEye_hand ? Eyes.DragHandFromButton() : Cure.TakeTool(step);
        finger.MoveTo(target).HoldOver(target, 0.5f);

        Player.LeaveTreatment();
        // The finger comes up after the room has been left, so the release has to cope with a
        // target that is gone and still clear the pressed items.
        finger.Lift();
        Player.Wait(3);

        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.Empty(Player.Stage.FindAll<Tr_TarHit>(includeInactive: true));
        Assert.Empty(TouchFrame.Instance.pressedTouchItems);
    }

    /// <summary>Plays the steps that come before this one, in the order of the buttons.</summary>
    private void PlayUpTo(TreatGame.TreatStepType step)
    {
        // Stops before the wanted step without playing it. A step that has no button would let the
        // whole cure be played.
        foreach (var earlier in Cure.Treat.ToolBtns.Select(button => button.stepType).TakeWhile(earlier => earlier != step))
            Cure.Play(earlier);
    }
}
