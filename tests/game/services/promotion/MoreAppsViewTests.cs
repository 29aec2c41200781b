/*
 * Runs the start room against a local PromoServer and checks the shelf, the side lists and the
 * seasonal column: what they list, when icons are fetched and what a tap does. The constructor
 * launches a Player whose start room is built by StartRoom, which applies setUp to the room's
 * MoreApp. A test that changes setUp must therefore relaunch or launch anew before the room is
 * reached. Downloads take real time while the game steps in its own, so waits go through
 * InRealTime, which sleeps a little on each poll.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Tests.Services;

/// <summary>The start room's scrolling shelf and the side bar's seasonal column, against a real server on this machine.</summary>
[Collection(PromotionServerCollection.Name)]
public sealed class MoreAppsViewTests : IDisposable
{
    private const int RealMsPerFrame = 5;

    private readonly PromoServer server = new();
    private Player player;
    /// <summary>
    /// Read each time the room is built, so a change has no effect on a room that already stands.
    /// </summary>
    private Action<MoreApp>? setUp;

    public MoreAppsViewTests() => player = Launch(PlayerOptions.DefaultSize);

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheShelfListsEveryAppFetchesIconsAsTheyScrollIntoViewAndKeepsThemForTheNextLaunch()
    {
        player.ReachStartRoom();
        var view = player.Find<MoreAppsView>();
        player.WaitUntil(() => InRealTime(Icons(view).Count(icon => icon.Active) == 4), "the icons in view");
        Assert.Equal(6, view.container.Node.Children.Count);
        // The view's items are the apps whose icons are still to be asked for: here the last two
        // of six, which lie out of view. Scrolling them in empties the list.
        Assert.Equal(["Ocean Friends", "Ladybug Garden"], view.items.Select(item => item.dataSource.name));
        Assert.All(view.items, item => Assert.Equal(IconState.NOT_START, item.iconFile.state));

        var shelf = player.Find("moreAppsView/shelf");
        player.Drag(shelf, ((Spot)shelf).Shifted(new(0, 420)), seconds: 0.4f);
        player.WaitUntil(() => InRealTime(Icons(view).All(icon => icon.Active)), "the icons scrolled into view");
        Assert.Empty(view.items);
        // The drag starts on the shelf and must not count as a tap on an app.
        Assert.Empty(player.Device.OpenedUrls);

        player.Wait(1);
        player.Tap("moreAppsView/item_5");
        Assert.Equal(["market://details?id=com.petclinic.ladybuggarden"], player.Device.OpenedUrls);
        player.WaitUntil(() => InRealTime(AnalyticsLines().Contains("MLadybug Garden点击的次数")), "the tap's event");

        // With pictures held back for a minute, icons that show after the relaunch can only come
        // from what the first run kept.
        server.PictureDelay = TimeSpan.FromMinutes(1);
        player.Relaunch();
        player.ReachStartRoom();
        view = player.Find<MoreAppsView>();
        player.WaitUntil(() => InRealTime(view.items.Count == 2), "the shelf to fill");
        Assert.Equal(4, Icons(view).Count(icon => icon.Active));
    }

    [Fact]
    public void WithoutDataTheShelfStaysHiddenAndDataArrivingAfterItsRoomIsGoneIsNoTrouble()
    {
        // The answer comes two seconds late, after the player has left for the hall. The view is
        // looked up before leaving, so that its container can still be checked afterwards.
        server.Delay = TimeSpan.FromSeconds(2);
        player.ReachStartRoom();
        Assert.False(player.Sees("moreAppsView/shelf"));
        var view = player.Find<MoreAppsView>();
        player.EnterHall();
        player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        player.Wait(1);
        Assert.Empty(view.container.Node.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SideListsLeanInTurnWhileTheSeasonalColumnStandsUprightAndWaitsUntilItsItemsComeNear(bool inSeason)
    {
        if (inSeason)
        {
            setUp = bar => bar.IfChristmas = true;
            player.Relaunch();
        }

        player.ReachStartRoom();
        var bar = player.Find<MoreApp>();
        // A function rather than a variable, so each poll reads the list the bar holds at that
        // moment.
        List<MoreApp.AppItem> Items() => inSeason ? bar.ChristmasList : bar.r_apps;
        player.WaitUntil(() => InRealTime(Items().Count > 1 && Items().Take(2).All(item => item.ifIconLoaded)), "the first icons");
        var items = Items();
        Assert.Equal(inSeason, player.Sees("ChristmasSV"));
        Assert.Equal(!inSeason, player.Sees("r/item_0"));
        Assert.False(player.Sees("ad"));
        // The side list leans 8 degrees one way and then the other, while the seasonal column
        // stays at 0.
        Assert.Equal(inSeason ? [0f, 0f] : [8f, -8f], items.Take(2).Select(item => item.img_icon!.Node.LocalAngle));
        player.Wait(1);
        player.Tap(items[0].img_icon!);
        player.WaitUntil(() => InRealTime(AnalyticsLines().Contains(inSeason ? "推荐1" : "推荐2")), "the tap's event");

        if (inSeason)
        {
            // Six apps in a column with room for three: the last ones are asked for only once they come near.
            Assert.Equal(6, items.Count);
            // Gives the sixth icon time to arrive if it had wrongly been asked for, so the two
            // checks below mean something.
            PlayInRealTime(seconds: 1);
            Assert.False(items[5].ifIconLoaded);
            Assert.DoesNotContain(server.Requests, target => target == PromoServer.IconPath + "garden.png");
            var column = player.Find("ChristmasSV");
            player.Drag(column, ((Spot)column).Shifted(new(0, 500)), seconds: 0.4f);
            player.WaitUntil(() => InRealTime(items[5].ifIconLoaded), "the last icon");
        }

    }

    [Theory]
    [InlineData(1920, EAppIconLayout.Default, "bakery bath kitchen space", "ocean garden", 0)]
    [InlineData(1440, EAppIconLayout.Default, "bakery bath kitchen space ocean", "garden", 0)]
    [InlineData(1920, EAppIconLayout.ConstraitBetweenWidgets, "bakery bath kitchen space", "ocean garden", -25)]
    [InlineData(1920, EAppIconLayout.Default, "bakery bath kitchen", "kitchen", 0)]
    [InlineData(1920, EAppIconLayout.Default, "", "", 0)]
    public void TheSecondListGoesOnWhereTheMainOneEnds(int width, EAppIconLayout layout, string main, string second, float mainY)
    {
        // Dropping empty entries turns an empty string into no apps instead of one app without a
        // name.
        string[] mainApps = main.Split(' ', StringSplitOptions.RemoveEmptyEntries), secondApps = second.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        player.Dispose();
        // The union counts an app shown in both lists once: three main apps with kitchen repeated
        // in the second list make three, not four.
        server.ListedApps = mainApps.Union(secondApps).Count();
        setUp = bar => (bar.Rlayout, bar.RborderRange, bar.Llayout, bar.IfShowSubList) = (layout, new(100, 50), EAppIconLayout.Default, true);
        player = Launch((width, 1080));
        player.ReachStartRoom();
        var bar = player.Find<MoreApp>();
        // Waits for the answer itself and not for icons, since the case with no apps would never
        // show one.
        player.WaitUntil(() => InRealTime(bar.serverData is not null), "the server's answer");
        player.Wait(1);

        // Cuts the four characters of ".png", so "bakery.png" is compared as "bakery".
        Assert.Equal(mainApps, bar.r_apps.Select(item => item.itemData!.icon![..^4]));
        Assert.Equal(secondApps, bar.l_apps.Select(item => item.itemData!.icon![..^4]));
        // With the same borders of 100 and 50, the default layout leaves the list at 0 and the
        // layout between widgets moves it to -25.
        Assert.Equal(mainY, bar.ba_r.Node.AsWidget().AnchoredY);
    }

    private Player Launch((int Width, int Height) size)
    {
        var launched = new Player(new()
        {
            Size = size,
            Game = new() { PromoUrl = PromoServer.InfoUrlOf(server) },
            Prepare = stage => stage.Assets.Register("rooms/StartRoom", StartRoom),
        });
        return launched;
    }

    private Node StartRoom()
    {
        var room = StartRoomTemplate.Build();
        // When setUp is null the search is skipped too. Otherwise the room must hold exactly one
        // MoreApp, or Single throws.
        setUp?.Invoke(room.Subtree().Select(node => node.Get<MoreApp>()).OfType<MoreApp>().Single());
        return room;
    }

    private static IEnumerable<Node> Icons(MoreAppsView view) => view.container.Node.Children.Select(child => child.RequireChild("icon"));

    private List<string> AnalyticsLines()
    {
        // Keeps what follows the first tab of each line. No file yet counts as no events, so a
        // test can poll before the first one is written.
        string path = Path.Combine(player.DataFolder, FileAnalytics.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => line.Split('\t', 2)[1])] : [];
    }

    /// <summary>
    /// The condition is worked out before the call, so the sleep follows the check and its result
    /// is handed on unchanged.
    /// </summary>
    private static bool InRealTime(bool condition)
    {
        Thread.Sleep(RealMsPerFrame);
        return condition;
    }

    private void PlayInRealTime(float seconds)
    {
        // Sixty steps make one second of game time, and with 5 ms of sleep each they take at least
        // 0.3 s in real time.
        for (int frame = 0; frame < seconds * 60; frame++)
            player.Step(InRealTime(true) ? 1 : 0);
    }
}
