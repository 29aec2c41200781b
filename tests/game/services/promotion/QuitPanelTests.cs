/*
 * Runs the quit panel and the cross-promotion button in a whole game, with a player whose
 * promotion address points at a PromoServer owned by the same test. The first test fetches the
 * promotion data or has it missing, then samples the panel's scale frame by frame after the back
 * button. The second leaves the data missing, hangs a hand-built button in the start room and
 * reads the pictures shown, the addresses opened and the messages told. The player goes before the
 * server on disposal.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Tests.Services;

/// <summary>The quit panel's entrance, and the big-picture button that links to another app from the shipped table.</summary>
[Collection(PromotionServerCollection.Name)]
public sealed class QuitPanelTests : IDisposable
{
    private const int RealMsPerFrame = 5;

    private readonly PromoServer server = new();
    private readonly Player player;

    public QuitPanelTests()
    {
        player = new(new() { Game = new() { PromoUrl = PromoServer.InfoUrlOf(server) } });
    }

    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAnAppToOfferThePanelGrowsFromNothingInAThirdOfASecondOvershootingOnTheWay(bool withData)
    {
        server.Missing = !withData;
        player.ReachStartRoom();
        // Ready stays false when the data is missing, so that case waits for the second request to
        // arrive instead.
        if (withData)
            player.WaitUntil(() => InRealTime(PromoIconManager.Instance.Ready), "the promotion data");
        else
            player.WaitUntil(() => InRealTime(server.Requests.Count == 2), "both requests");
        player.Wait(0.5f);
        Assert.Equal(withData, PromoIconManager.Instance.Ready);

        player.PressBack();
        var panel = player.Find("QuitPanel/panel");
        // Pressing back has already taken a frame, so this sample must be read by hand; the
        // handler below only sees later frames.
        var scales = new List<float> { panel.LocalScale.X };
        player.Stepped += () => scales.Add(panel.LocalScale.X);
        player.Wait(0.5f);

        if (!withData)
        {
            // With nothing to offer the panel stands at full size from the first sample, with no
            // entrance.
            Assert.All(scales, scale => Assert.Equal(1, scale));
            return;
        }

        // One frame in, an out-back ease has come a quarter of the way; the default out-quad would be at a tenth.
        Assert.InRange(scales[0], 0.2f, 0.3f);
        Assert.InRange(scales.Max(), 1.05f, 1.11f);
        // Searches from the end, because an overshooting curve passes through 1 on its way up as
        // well.
        int settled = scales.FindLastIndex(scale => MathF.Abs(scale - 1) > 1e-4f) + 1;
        Assert.InRange(settled, 16, 19);
    }

    [Fact]
    public void TheBigPictureShowsTheNextAppAtEveryShowingAndOpensTheOneShown()
    {
        server.Missing = true;
        player.ReachStartRoom();
        string[] names = ["Bunny Bakery", "Puppy Bath", "Nobody"];
        string[] keys = ["bakery", "bath", "kitchen"];
        var pictures = keys.Select(key => Sprite.Named($"promotion/apps#{key}")).ToArray();
        var holder = new Node("holder");
        var button = holder.AddButton("bigImg", "promotion/promo#frame").Sized(300, 300);
        button.Node.Add(new Game_Unlock_BigImg { imgInfo = [.. names.Zip(pictures, (name, picture) => new Game_Unlock_BigImg.ImgInfo(name, picture))] });
        player.Find("rateBtn").Parent!.AddChild(holder);
        player.Step();

        var shown = new List<Sprite?>();
        for (int showing = 0; showing < 4; showing++)
        {
            shown.Add(button.Image.Sprite);
            // The fourth showing only proves that the list wraps round to the first picture, so it
            // is not tapped.
            if (showing < 3)
                player.Tap(button);
            // Switching the node off and on is what counts as a new showing.
            button.Node.Active = false;
            button.Node.Active = true;
            player.Step();
        }

        Assert.Equal([pictures[0], pictures[1], pictures[2], pictures[0]], shown);
        // The third name has no address, so three taps give two opened pages and one message.
        Assert.Equal(["market://details?id=com.petclinic.bunnybakery", "market://details?id=com.petclinic.puppybath"], player.Device.OpenedUrls);
        var told = Assert.Single(player.Device.Messages);
        Assert.Equal(("Nothing to open", "The game has no address for this app, so there is no page to open."), (told.Title, told.Text));
    }

    /// <summary>
    /// The caller works out the condition before the sleep, so the answer is one poll old; the
    /// sleep gives the server real time to reply between simulated frames.
    /// </summary>
    private static bool InRealTime(bool condition)
    {
        Thread.Sleep(RealMsPerFrame);
        return condition;
    }
}
