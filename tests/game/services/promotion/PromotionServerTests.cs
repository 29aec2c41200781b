/*
 * Plays whole launches against a local PromoServer and checks what is requested, what is cached on
 * disk, where links lead and how the game copes when the server or the disk fails. Tests set the
 * server's behaviour first, then steer the player to the start room, the quit panel or the loading
 * page, and compare what shows with the server's request log. A relaunch keeps the data folder,
 * which is how caching and damaged files are tested. InRealTime lets downloads proceed between
 * game steps.
 */
using System.Text.RegularExpressions;
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Tests.Services;

/// <summary>The promotion pages against a real server on this machine.</summary>
[Collection(PromotionServerCollection.Name)]
public sealed partial class PromotionServerTests : IDisposable
{
    private const int RealMsPerFrame = 5;

    private readonly PromoServer server = new();
    private readonly Player player;

    public PromotionServerTests()
    {
        player = new(new() { Game = new() { PromoUrl = PromoServer.InfoUrlOf(server) } });
    }

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheGameAsksExactlyOnceForEachListAndKeepsTheLoadingIconsAcrossALaunch()
    {
        player.ReachStartRoom();
        WaitForSideBar();
        // Both lists are asked for at the same path, so the two patterns tell them apart by their
        // query.
        var asked = server.Requests.Where(target => target.StartsWith(PromoServer.InfoPath)).ToList();
        Assert.Equal(2, asked.Count);
        Assert.Single(asked, target => PromoRequest().IsMatch(target));
        Assert.Single(asked, target => SideBarRequest().IsMatch(target));

        // The slower pictures make the downloads overlap, so that the limit of three at once is
        // really reached with six icons.
        server.PictureDelay = TimeSpan.FromMilliseconds(300);
        player.Tap("enterBtn");
        player.WaitUntil(() => InRealTime(LoadingIcons().Count(icon => icon.Active) == 6), "the loading page's icons");
        Assert.Equal(3, server.MostLoadingAtOnce);
        Assert.Equal(6, server.Requests.Count(target => target.StartsWith(PromoServer.LoadingIconPath)));
        player.WaitForRoom(RoomNameType.HallRoom);

        player.Relaunch();
        player.ReachStartRoom();
        // Counted before the loading page opens, so these six were restored from disk by the
        // relaunch.
        Assert.Equal(6, LocalFileManager.Instance.cachedFiles.Values.Count(file => file.state == IconState.READY && file.remote.Contains(PromoServer.LoadingIconPath)));
        // From here a picture from the server would come far too late. Six visible icons and an
        // unchanged count of six requests show that the cache served them.
        server.PictureDelay = TimeSpan.FromMinutes(1);

        // The page fills only once the answer is in, and a busy machine may take a while to give it.
        player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        player.Tap("enterBtn");
        player.Wait(1);
        Assert.Equal(6, LoadingIcons().Count(icon => icon.Active));
        Assert.Equal(6, server.Requests.Count(target => target.StartsWith(PromoServer.LoadingIconPath)));
    }

    [Fact]
    public void LinksOpenOnlyWhenTheyAreWebOrStoreLinks()
    {
        server.FirstLink = "file:///etc/passwd";
        player.ReachStartRoom();
        WaitForSideBar();
        player.Tap("r/item_0/target");
        player.Tap("r/item_1/target");
        // The first app now carries a file link and its tap opens nothing. The second app's store
        // link shows that taps do work.
        Assert.Equal(["market://details?id=com.petclinic.puppybath"], player.Device.OpenedUrls);
    }

    [Fact]
    public void TheBackKeyOpensOneQuitPanelAtATimeEachShowingTheNextPlace()
    {
        player.ReachStartRoom();
        player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        player.PressBack();
        // The second press must not stack another panel on the first.
        player.PressBack();
        Assert.Single(player.Stage.FindAll<QuitPanel>());
        player.WaitUntil(() => InRealTime(player.Sees("infoImg")), "the other app's icon");
        player.Tap("downloadBtn");
        // Only the start of the address is compared, so the test does not depend on which app the
        // panel shows.
        Assert.Single(player.Device.OpenedUrls, url => url.StartsWith("market://details?id=com.petclinic."));
        player.Tap("cancelBtn");
        player.Step(2);
        Assert.Empty(player.Stage.FindAll<QuitPanel>());
        Assert.Equal(1, player.Find<QuitTime>().appIndex);

        player.PressBack();
        player.Tap("quitBtn");
        Assert.True(player.Device.QuitRequested);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("rubbish")]
    [InlineData("missing")]
    [InlineData("bad pictures")]
    public void TheGamePlaysOnWhateverTheServerDoes(string trouble)
    {
        // Errors are announced only for the two cases that log one. In the "down" case the server
        // is disposed here and again in Dispose, so its Dispose has to bear a second call.
        switch (trouble)
        {
            case "down": server.Dispose(); break;
            case "slow": server.Delay = TimeSpan.FromMinutes(1); break;
            case "rubbish": server.Rubbish = true; player.ExpectError("The promotion data cannot be used"); break;
            case "missing": server.Missing = true; break;
            default: server.PicturesRubbish = true; player.ExpectError("could not download file"); break;
        }

        player.ReachStartRoom();
        PlayInRealTime(seconds: 3);
        // Only here does a usable answer arrive, so only here is there anything to wait for.
        if (trouble == "bad pictures")
            player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        player.PressBack();
        player.Tap("cancelBtn");
        player.EnterHall();
        bool data = trouble == "bad pictures";
        Assert.Equal(data, PromoIconManager.Instance.Ready);
        Assert.DoesNotContain(LoadingIcons(), icon => icon.Active);
        if (data)
        {
            // Every failed download gave its slot back, so each of the six is tried, however long the machine takes.
            player.WaitUntil(() => InRealTime(LoadingIconRequests() >= 6), "every loading icon to be asked for");
            player.Wait(1);
            // Another second has passed and the count is still six, so a failed loading icon is
            // not asked for again on this page.
            Assert.Equal(6, LoadingIconRequests());
            Assert.DoesNotContain(LocalFileManager.Instance.cachedFiles.Values, file => file.state == IconState.READY);
        }
    }

    [Fact]
    public void IconsThatCannotBeKeptFailCleanlyAndGiveTheirDownloadSlotsBack()
    {
        // A file stands where the icons' folder belongs, so nothing can be written under it.
        File.WriteAllText(Path.Combine(player.DataFolder, "promos"), "");
        player.ExpectError("could not download file");
        // The relaunch makes the game start with the blocked folder already in place.
        player.Relaunch();
        player.ReachStartRoom();
        player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        player.Tap("enterBtn");
        player.WaitUntil(() => LoadingIcons().Count == 6, "the loading page's places");
        player.Wait(0.5f);
        Assert.DoesNotContain(LoadingIcons(), icon => icon.Active);
        // Nothing loading and nothing queued means that each failure freed its slot and let the
        // next icon have its turn.
        Assert.Empty(DownloadManager.Instance.loading);
        Assert.Empty(DownloadManager.Instance.queue);
        // The failure comes before the server is asked, so no loading icon is requested at all.
        Assert.Equal(0, LoadingIconRequests());
        player.WaitForRoom(RoomNameType.HallRoom);
    }

    [Fact]
    public void AFailingSideBarIconIsAskedForAgainAfterLongerAndLongerPauses()
    {
        server.PicturesMissing = true;
        player.ExpectError("could not download file");
        player.ReachStartRoom();
        // This is 20 s of game time, or 1200 steps, which by their sleeps alone last at least 6 s
        // in real time.
        PlayInRealTime(seconds: 20);

        // Asked every frame, it would be hundreds of times; after 1, 2, 4 and 8 s it is five at most, and once more by the
        // shelf's icon cache, which does not ask again in this run.
        int asked = server.Requests.Count(target => target == PromoServer.IconPath + "bakery.png");
        // With pauses of 1, 2, 4 and 8 s the tries fall near 0, 1, 3, 7 and 15 s, and the next, 16
        // s later, lies beyond the 20 s played. The range leaves room for the time the answers
        // take.
        Assert.InRange(asked, 4, 6);
    }

    [Fact]
    public void ADamagedIndexOrIconCountsAsNotCachedAndNameOutsideTheFolderIsNeverUsed()
    {
        // Three proper names with different fates: one gets a real picture, one gets no file, and
        // one gets a file that is not a picture.
        string good = CachedFile.NameOf("http://good"), missing = CachedFile.NameOf("http://missing"), broken = CachedFile.NameOf("http://broken");
        string icons = Path.Combine(player.DataFolder, LocalFileManager.CACHE_DIR);
        Directory.CreateDirectory(icons);
        File.WriteAllBytes(Path.Combine(icons, good), PromoServer.Picture("bakery.png"));
        File.WriteAllText(Path.Combine(icons, broken), "not a picture");
        File.WriteAllBytes(Path.Combine(player.DataFolder, "outside"), PromoServer.Picture("bath.png"));
        // The block closes the index before the relaunch reads it.
        using (var writer = new BinaryWriter(File.Create(Path.Combine(player.DataFolder, LocalFileManager.FILE))))
        {
            // Each entry is two strings, the local name and then the address. The tuple is
            // evaluated from left to right, which keeps them in that order.
            foreach (var (local, remote) in new[] { (good, "http://good"), ("../../outside", "http://outside"), (missing, "http://missing"), (broken, "http://broken") })
                (_, _) = (Write(writer, local), Write(writer, remote));
            // BinaryWriter puts a string's length before it. This byte promises 40 bytes and only
            // 7 follow, so reading the next entry runs off the end, and the good entry before it
            // must survive that.
            writer.Write((byte)40);
            writer.Write("cut off"u8);
        }

        player.Relaunch();
        player.ReachStartRoom();
        // The relaunched game may also have fetched icons from the test server, so those are left
        // out.
        Assert.Equal(["http://good"], LocalFileManager.Instance.cachedFiles.Values
            .Where(file => file.state == IconState.READY && !file.remote.StartsWith(server.Root)).Select(file => file.remote));
    }

    /// <summary>Lets the server's pauses, which are in real time, pass while the game steps.</summary>
    private int LoadingIconRequests() => server.Requests.Count(target => target.StartsWith(PromoServer.LoadingIconPath));

    private static bool InRealTime(bool condition)
    {
        Thread.Sleep(RealMsPerFrame);
        return condition;
    }

    private void PlayInRealTime(float seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            player.Step(InRealTime(true) ? 1 : 0);
    }

    /// <summary>
    /// Returns a value only so that two writes can stand in one tuple expression.
    /// </summary>
    private static bool Write(BinaryWriter writer, string text)
    {
        writer.Write(text);
        return true;
    }

    /// <summary>
    /// Gathers the icons of all loading pages on the stage. With no such page the list is empty.
    /// </summary>
    private List<Node> LoadingIcons() =>
        [.. player.Stage.FindAll<LoadingPromoPage>().SelectMany(page => page.items).Select(item => item.icon.Node)];

    /// <summary>
    /// Waits for the first two places only, as these are the ones the tests tap.
    /// </summary>
    private void WaitForSideBar() =>
        player.WaitUntil(() => InRealTime(player.Sees("r/item_0/target") && player.Sees("r/item_1/target")), "the side bar's icons");

    /// <summary>
    /// Accepts a number from 0 to 1 written with a point, including the exponent form that very
    /// small values take, such as 1.5E-05.
    /// </summary>
    [GeneratedRegex(@"^/promo\?app_id=com\.petclinic\.game&platform=android&ver=2&cache=(0(\.\d+)?|1|\d\.\d+E-\d+)$")]
    private static partial Regex PromoRequest();

    /// <summary>
    /// Six digits: 00 to 12, then two pairs from 00 to 59. 093015 passes and 130000 does not.
    /// </summary>
    [GeneratedRegex(@"^/promo\?app_id=com\.petclinic\.game&platform=android&_cache=(0\d|1[0-2])[0-5]\d[0-5]\d$")]
    private static partial Regex SideBarRequest();
}
