/*
 * Plays the louse treatment of the grey cat and checks that interrupted, repeated or reordered
 * actions keep their progress and count once. The tests share the Player and Cure of the base
 * class and look up the close-up, the crawling emitters and the bite anew at each read. Most steps
 * go through Cure, but the plaster tests get past the earlier steps by raising their finish events
 * directly. Results are read from the scene, the playing sounds, the treatment's events and the
 * analytics file.
 */
using static PetClinic.Game.Treatment.TreatGame;
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class LouseTests() : TreatmentTest(AnimalType.cat_gery, AnimalSickType.louse)
{
    private LouseCure Lice => (LouseCure)Cure;

    /// <summary>
    /// Inactive nodes are included because the close-up is also read after it has been put away.
    /// </summary>
    private Lou_UI_MagnifyingGlass CloseUp => Cure.Treat.Node.GetBelow<Lou_UI_MagnifyingGlass>(includeInactive: true)!;

    private List<ParticleEmitter> Crawlers => Cure.Treat.Node.GetBelow<Lou_LouseEff>()!.Node.GetAllBelow<ParticleEmitter>();

    private Lou_TarHitWoundplast Bite => Player.Find<Lou_TarHitWoundplast>();

    [Fact]
    public void LiceSquashedAcrossTwoLooksFinishTheStepAndEachOnlyOnce()
    {
        Cure.Choose(louse_magnifyingGlass);
        // Long enough for a hint ring to have appeared: PanelHintTests finds one after the same
        // wait.
        Player.Wait(3.5f);
        Assert.False(Player.Sees("ClickHint"));
        int lice = CloseUp.LiveLouses.Count;
        var first = CloseUp.LiveLouses[0];
        Player.Tap(first);
        // The second tap falls on a louse already squashed. The count must drop by one in all, not
        // by two.
        Player.Tap(first);
        Player.Wait(0.6f);
        Assert.False(first.Node.Active);
        Assert.Equal(lice - 1, CloseUp.LiveLouses.Count);

        Cure.Choose(louse_medicine);
        Assert.False(CloseUp.Node.Active);
        Assert.False(CloseUp.darkObj!.Active);
        Cure.Choose(louse_magnifyingGlass);
        Assert.True(CloseUp.Node.Active);
        // Reopening must not bring the squashed louse back, so the count is the one from before
        // the other tool was chosen.
        Assert.Equal(lice - 1, CloseUp.LiveLouses.Count);

        Lice.SquashLice();
        Player.WaitUntil(() => Cure.IsDone(louse_magnifyingGlass), "the lice to be gone");
        Assert.False(CloseUp.Node.Active);
        Assert.Equal([louse_magnifyingGlass], Cure.Treat.FinishedStepTypes);
    }

    [Theory]
    [InlineData(louse_magnifyingGlass, louse_potion)]
    [InlineData(louse_potion, louse_magnifyingGlass)]
    public void TheCrawlingThinsAfterEitherOfSquashingAndSprayingAndEndsAfterBoth(TreatStepType first, TreatStepType second)
    {
        // Read before any step as the baseline. Either step alone must bring it to a third, so a
        // rate of 9 would become 3, and the second step stops the emitters altogether.
        float rate = Crawlers[0].Rate;
        Assert.All(Crawlers, crawler => Assert.True(crawler.IsEmitting));
        Cure.Play(first);
        Assert.All(Crawlers, crawler => Assert.Equal(rate / 3, crawler.Rate, 4));
        Assert.Equal(0.8f, RustleVolume());

        Cure.Play(second);
        Assert.All(Crawlers, crawler => Assert.False(crawler.IsEmitting));
        Assert.False(IsPlaying(SoundType.louseNoise));
        Assert.False(Cure.Treat.ToolBtnOf(louse_woundplast)!.IsInView);
    }

    [Fact]
    public void AnotherToolChosenWhileSprayingPutsTheSprayAwayAndTheSpotKeepsItsProgress()
    {
        Cure.Choose(louse_potion);
        var spot = Player.Find<Lou_TarHitPotion>();
        // The move takes no time, so the 0.5 seconds of holding account for the progress of about
        // 0.5 checked below.
        var finger = Cure.TakeTool(louse_potion).MoveTo(spot, seconds: 0).HoldOver(spot, 0.5f);
        Assert.True(IsPlaying(SoundType.sprayPotion));
        Assert.True(spot.hintTf.Active);

        // Chosen while the finger is still down, so the spray has to be put away without waiting
        // for a release.
        Cure.Choose(louse_medicine);
        finger.Lift();
        var spray = Cure.Treat.Node.GetBelow<Lou_Potion>(includeInactive: true)!;
        Assert.True(spray.Node.IsUnder(Cure.Treat.plate.Node));
        Assert.False(IsPlaying(SoundType.sprayPotion));
        Assert.False(spot.hintTf.Active);
        Assert.InRange(spot.progress, 0.45f, 0.55f);

        Cure.Choose(louse_potion);
        // Added to the first hold this makes about 1.1 seconds, which finishes the spot. Had the
        // progress been lost, there would be only this 0.6.
        Cure.TakeTool(louse_potion).MoveTo(spot, seconds: 0).HoldOver(spot, 0.6f).Lift();
        Assert.True(spot.isHitFin);
        Assert.Contains(Player.Stage.FindAll<LouseGhost>(), ghost => ghost.Node.IsActiveInTree);
    }

    /// <summary>
    /// Design 0 logs the PlainPicked event once; design 2 must not log it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void ThePickedPlasterIsTheOneOnTheTrayAndOnTheBite(int design, int plainEvents)
    {
        CureAllButThePlaster();
        Cure.Variant = design;
        Cure.Choose(louse_woundplast);
        var plaster = Assert.Single(Player.Stage.FindAll<Lou_Woundplast>(), tool => tool.Node.IsActiveInTree);
        Assert.Equal($"{design}", plaster.woundplastNameStr);

        Cure.TakeTool(louse_woundplast).MoveTo(Bite).Lift();
        Player.WaitUntil(() => Cure.IsDone(louse_woundplast), "the plaster to stick");
        Assert.True(IsPlaying(SoundType.putWoundplast));
        Assert.False(IsPlaying(SoundType.finishAHit));
        Assert.Equal(plaster.SR.Sprite!.Name, Bite.woundPlastTf!.Require<SpriteView>().Sprite!.Name);
        Assert.Equal(plainEvents, AnalyticsEvents().Count(name => name == Lou_UI_SeleWoundplast.PlainPicked));
        Player.WaitUntil(() => Cure.Treat.isFinAllTreat, "the cure");
    }

    [Fact]
    public void APlasterBroughtWhileTheFirstIsSettlingIsNotCountedAgain()
    {
        CureAllButThePlaster();
        int hits = 0;
        // Counts finished hits on the bite alone, so that hits on other targets cannot blur the
        // result.
        TreatGame.Current.onFinAHit += (target, _) => hits += target is Lou_TarHitWoundplast ? 1 : 0;
        Cure.Choose(louse_woundplast);
        Cure.TakeTool(louse_woundplast).MoveTo(Bite, seconds: 0.1f).Lift();

        // Quicker than the plaster settles: the button, the same design, and the new plaster to the bite.
        Player.Tap(Cure.Treat.ToolBtnOf(louse_woundplast)!);
        Player.Tap(Player.Find<Lou_UI_SeleWoundplast>().woundPlastBtns[Cure.Variant]);
        var second = Cure.TakeTool(louse_woundplast).MoveTo(Bite, seconds: 0.1f);
        // Proves that the second plaster arrives while the first is still settling. If the bite
        // were already finished here, the test would no longer cover the overlap.
        Assert.False(Bite.isHitFin);
        second.Lift();
        Player.Wait(1);

        Assert.Equal(1, hits);
        Assert.Single(Bite.Node.Children, child => child.Name == Lou_TarHitWoundplast.PlasterName);
    }

    [Fact]
    public void APillReleasedOverTheMouthAndItsHiddenTargetIsSwallowedOnce()
    {
        var steps = new List<TreatStepType>();
        TreatGame.Current.onFinAStep += steps.Add;
        int hits = 0;
        TreatGame.Current.onFinAHit += (_, _) => hits++;
        var mouth = Player.Find<Tr_AnimalMouth>();
        Cure.Choose(louse_medicine);
        // Fetched before the pill is given, so that the same node can be checked after it is
        // swallowed.
        var pill = Cure.ToolOf(louse_medicine);
        Cure.TakeTool(louse_medicine).MoveTo(mouth).Lift();
        Player.Wait(1);

        // The whole list is compared, so a step raised twice fails. The hit count stays at 0
        // because the pill finishes the step without finishing a target.
        Assert.Equal([louse_medicine], steps);
        Assert.Equal(0, hits);
        Assert.False(pill.Node.Active);
    }

    [Fact]
    public void LeavingFromInsideTheCloseUpPaysNothingAndSilencesTheLice()
    {
        Cure.Choose(louse_magnifyingGlass);
        Player.Tap(CloseUp.LiveLouses[0]);
        // Shows that the noise was on before leaving, which gives the silence checked afterwards
        // its meaning.
        Assert.True(IsPlaying(SoundType.louseNoise));
        Player.LeaveTreatment();
        Player.Wait(2);

        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.False(IsPlaying(SoundType.louseNoise));
        Assert.Empty(Player.Stage.FindAll<Lou_BugLouse>(includeInactive: true));
    }

    /// <summary>
    /// Raises the finish events without playing the steps, so no louse is squashed and no spot
    /// sprayed by hand. Only use it where a test needs the plaster's turn and not the results of
    /// the earlier tools.
    /// </summary>
    private void CureAllButThePlaster()
    {
        foreach (var step in (TreatStepType[])[louse_magnifyingGlass, louse_potion, louse_medicine])
            TreatGame.Current.RaiseFinAStep(step);
        Player.Wait(1);
    }

    /// <summary>
    /// Single throws unless exactly one source is playing the noise, so reading the volume also
    /// checks that the sound is neither missing nor doubled.
    /// </summary>
    private float RustleVolume() => AudioManager.Instance.SourceItems
        .Single(item => item.audioSource is { IsPlaying: true, Clip.Name: nameof(SoundType.louseNoise) }).audioSource.Volume;

    /// <summary>
    /// Each line is split at its tabs and the second field taken as the event's name. The file is
    /// read when the result is enumerated, so events logged up to then are included.
    /// </summary>
    private IEnumerable<string> AnalyticsEvents() =>
        File.ReadLines(Path.Combine(Player.DataFolder, FileAnalytics.FileName)).Select(line => line.Split('\t')[1]);
}
