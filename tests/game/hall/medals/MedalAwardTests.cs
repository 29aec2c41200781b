/*
 * Follows medals from the counting rule to their display on the hall's wall and the hint that
 * leads to the editor. Most tests go through EnterHall, which creates a player with a number of
 * cures, changes the save and only then enters the hall, so the hall meets the planted state.
 * WatchAnyAward lets a display run out, and checks on the wall, the bar and the hint come after
 * it. Record reads the save through the singleton, so it needs a living player.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>Earning medals: the thresholds, the display at the hall's entry, the hint, and saves with unknown medals.</summary>
public sealed class MedalAwardTests
{
    private static MyDataInfo Record => SaveManager.Instance.DataInfo;

    [Fact]
    public void EachMedalIsDueExactlyAtItsThreshold()
    {
        // The gap grows by one each time, so medal n falls due at 1 + n(n - 1) / 2 cures; the
        // twentieth at 1 + 190 = 191.
        int[] thresholds = [1, 2, 4, 7, 11, 16, 22, 29, 37, 46, 56, 67, 79, 92, 106, 121, 137, 154, 172, 191];
        foreach (var (earned, cures) in thresholds.Index())
        {
            // The index equals the medals held before the threshold: at index 3, 6 cures still
            // give 3 medals and 7 give 4, and the bar for the fourth is full.
            Assert.Equal(earned, Ha_MedalCtrl.CalculateUnlockMedalCount(cures - 1));
            Assert.Equal(earned + 1, Ha_MedalCtrl.CalculateUnlockMedalCount(cures));
            Assert.Equal(1, Ha_MedalCtrl.CalculateNextMedalProgress(earned, cures));
        }

        // The count stops at 20 however many cures there are.
        Assert.Equal(20, Ha_MedalCtrl.CalculateUnlockMedalCount(5000));
    }

    /// <summary>
    /// In the second row 50 cures lie between the thresholds 46 and 56, so seven medals fall due at
    /// once, but only medal10 is shown and only the counts 4, 5 and 10 are reported. In the last
    /// row nothing is new: medal20 is shown again, without a hint or a report.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, new[] { 1 })]
    [InlineData(3, 50, 10, new[] { 4, 5, 10 })]
    [InlineData(20, 300, 20, new int[0])]
    public void AFullBarShowsTheNewestMedalOnceWhileTouchesAreOff(int earned, int cures, int expected, int[] reported)
    {
        using var player = EnterHall(cures, record => record.rewardMedals = Medals([.. Enumerable.Range(1, earned)]));

        // Both taps fall within the display and must be ignored: decorating doesn't start, and the
        // wall opens no editor, as the empty panel list confirms further down.
        player.Tap("decoBtn");
        Assert.False(player.Hall().isDecoing);
        Assert.Equal($"medal{expected}", player.Find("medalImg").Require<ImageView>().Sprite!.Name);
        player.Find("showMedal");
        player.Tap(player.Find<Ha_MedalCtrl>());
        player.WatchAnyAward();
        player.Wait(1);

        Assert.Empty(GameUI.Instance.uiIns_List);
        Assert.False(player.Sees("showMedal"));
        Assert.Equal(0, player.Find<Ha_MedalProgress>().Ratio, 0.001f);
        Assert.Equal(expected > earned, ShowsHint(player));
        Assert.Equal(reported.Select(count => $"获得{count}个勋章"), MedalEventsOf(player));
        // Shows that touches work again once the display is over.
        player.StartDecorating();

        player.Relaunch();
        Assert.Equal(Enumerable.Range(1, expected), Record.rewardMedals.Select(medal => medal.medalId));
    }

    /// <summary>
    /// Whatever the screen's shape, and wherever the child left the hall, the medal lands where the child sees it: the
    /// wall's window lies on screen and clear of the corner buttons, and none of the hall's controls covers the point it
    /// flies to. From 16:9 up the hall's left end already shows it, and the camera stays.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1620, 1080, false)]
    [InlineData(1728, 1080, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(2520, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(1920, 1080, true)]
    public void TheMedalLandsInSightClearOfTheCornerButtons(int width, int height, bool fromTheFarEnd)
    {
        // With one medal and one cure the bar starts empty; the cure of the far end's row earns the second medal.
        var options = new PlayerOptions { Size = (width, height), Game = new() { Chooser = fromTheFarEnd } };
        using var player = new Player(options.WithCures(1));
        // Holding the first medal stops it from being shown on entry, so the display under test is
        // the one earned by the second cure. Without this, the first medal falls due at the entry
        // itself.
        if (fromTheFarEnd)
            Record.rewardMedals = Medals(1);
        player.ReachHall();
        var camera = SceneProperty.Instance.MainCam.Node;
        if (fromTheFarEnd)
        {
            player.WatchAnyAward();
            // Swipes until the camera is within 0.01 of the room's right end; the limit of ten
            // keeps a camera that never gets there from looping for ever.
            for (int swipes = 0; swipes < 10 && camera.X < CameraRange.OfActiveRoom!.Value.Right - 0.01f; swipes++)
                player.Swipe(-700);
            player.Choose(new(AnimalType.cat_white, AnimalSickType.cold));
            player.CurePatient();
            player.WaitForReward();
            player.Tap("acceptBtn");
            player.WaitForRoom(RoomNameType.HallRoom);
        }

        var wall = player.Find<Ha_MedalCtrl>().Node.RequireChild("medalWindow");
        // Makes sure that a display has begun before waiting for its end, so the measurements
        // below are taken after the medal has landed.
        player.Find("showMedal");
        player.WatchAnyAward();

        var hall = player.Hall();
        var landing = wall.Position.Flat();
        // Doubles the half extents because Box.Around is given a full size; the window's size is
        // turned from pixels into world units for the same reason of comparing like with like.
        var view = Box.Around(camera.Position.Flat(), 2 * new Vector2(SceneProperty.Instance.HalfScreenWidth_World, SceneProperty.Instance.HalfScreenHeight_World));
        var window = Box.Around(landing, MedalWallTemplate.WindowSize / Geometry.PixelsPerUnit);
        Assert.True(view.Min.X <= window.Min.X && window.Max.X <= view.Max.X, $"the window {window} in the view {view}");
        foreach (var button in new[] { hall.changeClothesBtn, hall.decoBtn })
            Assert.False(button.Widget.WorldBounds.Overlaps(window), $"{button.Node.Name} over the window");
        Assert.DoesNotContain(Pointers.HitsAt(Camera.Main!.WorldToScreen(landing)), hit => hit.IsUnder(hall.canvas.Node));
        // Compares the shape with 16:9 in whole numbers: 1920 * 9 equals 1080 * 16 and counts,
        // while 1728 * 9 = 15552 falls short of 17280.
        if (!fromTheFarEnd && width * 9 >= height * 16)
            Assert.Equal(CameraRange.OfActiveRoom!.Value.Left, camera.X, 0.001f);
    }

    [Fact]
    public void BetweenTwoMedalsTheBarStandsPartWayAndTheHintStaysUntilItIsTapped()
    {
        using var player = EnterHall(3, record => (record.rewardMedals, record.isNeedHintMedal) = (Medals(1, 2), true));
        // Three cures meet no threshold, so no display runs and touches are on right after the
        // entry.
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        player.Wait(1.2f);
        // Three cures are halfway from the second medal's threshold of 2 to the third's of 4.
        Assert.Equal(0.5f, player.Find<Ha_MedalProgress>().Ratio, 0.001f);
        Assert.Equal("medal2", player.Find("newMedalHint/medal").Require<SpriteView>().Sprite!.Name);

        // A finger rests on the wall while another opens the editor through the hint; lifting it
        // afterwards must not open a second editor.
        var onWall = player.Press(player.Find<Ha_MedalCtrl>());
        player.Tap("newMedalHint");
        Assert.True(player.Sees<UI_EditMedalPanel>());
        onWall.Lift();
        player.Wait(0.5f);
        Assert.IsType<UI_EditMedalPanel>(Assert.Single(GameUI.Instance.uiIns_List));
        player.CloseMedalEditor();
        Assert.False(ShowsHint(player));

        player.Relaunch();
        player.ReachHall();
        player.Wait(1);
        Assert.False(ShowsHint(player));
    }

    [Theory]
    [InlineData(0, new[] { 77 })]
    [InlineData(2, new[] { 1, 2, 0, 4 })]
    [InlineData(20, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21 })]
    public void UnknownSavedMedalsAreLoggedAndDroppedAndTheRestKept(int known, int[] saved)
    {
        using var player = EnterHall(Ha_MedalCtrl.CalculateMedal(known), record =>
        {
            (record.rewardMedals, record.isNeedHintMedal) = (Medals(saved), true);
            // Only the record (1, 1) is usable; the ones with medals 0, 99 and 21 must go, which
            // leaves medal_1 alone on the wall.
            foreach (var (key, id) in new[] { (0, 0), (1, 1), (2, 99), (21, 21) })
                record.medalWindowData[key] = new() { medalIndex = id };
        });
        player.WatchAnyAward();

        Assert.Equal(known, Record.rewardMedals.Count);
        Assert.Equal("medal_1", Assert.Single(player.Find("metalWall/medalWindow").Children.ToArray()).Name);
        // The number is the same in every row, although the first drops one medal from the list
        // and the second drops two.
        Assert.Equal(4, player.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("medal")));
        player.OpenMedalEditor();
    }

    private static Player EnterHall(int cures, Action<MyDataInfo> plant)
    {
        // The player comes first because Record reaches the save through the singleton; planting
        // after ReachHall would be too late for the hall's entry.
        var player = new Player(new PlayerOptions().WithCures(cures));
        plant(Record);
        player.ReachHall();
        return player;
    }

    private static List<MedalData> Medals(params int[] ids) => [.. ids.Select(id => new MedalData { medalId = id })];

    /// <summary>
    /// The hint's node can be found even when it is not showing, so its scale tells whether it is
    /// visible.
    /// </summary>
    private static bool ShowsHint(Player player) => player.Find("newMedalHint").LocalScale.X > 0;

    /// <summary>
    /// Reads the event names from the second tab-separated field of the analytics file, in the
    /// order written, and keeps only those about medal counts.
    /// </summary>
    private static IEnumerable<string> MedalEventsOf(Player player) =>
        File.ReadLines(Path.Combine(player.DataFolder, FileAnalytics.FileName))
            .Select(line => line.Split('\t')[1]).Where(name => name.EndsWith("个勋章"));
}
