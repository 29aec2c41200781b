namespace PetClinic.Game.Tests.Hall;

/// <summary>Earning medals: the thresholds, the display at the hall's entry, the hint, and saves with unknown medals.</summary>
public sealed class MedalAwardTests
{
    private static MyDataInfo Record => SaveManager.Instance.DataInfo;

    [Fact]
    public void EachMedalIsDueExactlyAtItsThreshold()
    {
        int[] thresholds = [1, 2, 4, 7, 11, 16, 22, 29, 37, 46, 56, 67, 79, 92, 106, 121, 137, 154, 172, 191];
        foreach (var (earned, cures) in thresholds.Index())
        {
            Assert.Equal(earned, Ha_MedalCtrl.CalculateUnlockMedalCount(cures - 1));
            Assert.Equal(earned + 1, Ha_MedalCtrl.CalculateUnlockMedalCount(cures));
            Assert.Equal(1, Ha_MedalCtrl.CalculateNextMedalProgress(earned, cures));
        }

        Assert.Equal(20, Ha_MedalCtrl.CalculateUnlockMedalCount(5000));
    }

    [Theory]
    [InlineData(0, 1, 1, new[] { 1 })]
    [InlineData(3, 50, 10, new[] { 4, 5, 10 })]
    [InlineData(20, 300, 20, new int[0])]
    public void AFullBarShowsTheNewestMedalOnceWhileTouchesAreOff(int earned, int cures, int expected, int[] reported)
    {
        using var player = EnterHall(cures, record => record.rewardMedals = Medals([.. Enumerable.Range(1, earned)]));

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
        player.StartDecorating();

        player.Relaunch();
        Assert.Equal(Enumerable.Range(1, expected), Record.rewardMedals.Select(medal => medal.medalId));
    }

    [Fact]
    public void BetweenTwoMedalsTheBarStandsPartWayAndTheHintStaysUntilItIsTapped()
    {
        using var player = EnterHall(3, record => (record.rewardMedals, record.isNeedHintMedal) = (Medals(1, 2), true));
        Assert.True(TouchFrame.Instance.allTouchCanUse);
        player.Wait(1.2f);
        Assert.Equal(0.5f, player.Find<Ha_MedalProgress>().Ratio, 0.001f);
        Assert.Equal("medal2", player.Find("newMedalHint/medal").Require<SpriteView>().Sprite!.Name);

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
            foreach (var (key, id) in new[] { (0, 0), (1, 1), (2, 99), (21, 21) })
                record.medalWindowData[key] = new() { medalIndex = id };
        });
        player.WatchAnyAward();

        Assert.Equal(known, Record.rewardMedals.Count);
        Assert.Equal("medal_1", Assert.Single(player.Find("metalWall/medalWindow").Children.ToArray()).Name);
        Assert.Equal(4, player.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("medal")));
        player.OpenMedalEditor();
    }

    private static Player EnterHall(int cures, Action<MyDataInfo> plant)
    {
        var player = new Player(new PlayerOptions().WithCures(cures));
        plant(Record);
        player.ReachHall();
        return player;
    }

    private static List<MedalData> Medals(params int[] ids) => [.. ids.Select(id => new MedalData { medalId = id })];

    private static bool ShowsHint(Player player) => player.Find("newMedalHint").LocalScale.X > 0;

    private static IEnumerable<string> MedalEventsOf(Player player) =>
        File.ReadLines(Path.Combine(player.DataFolder, FileAnalytics.FileName))
            .Select(line => line.Split('\t')[1]).Where(name => name.EndsWith("个勋章"));
}
