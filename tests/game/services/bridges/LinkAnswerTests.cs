/*
 * Presses each button that opens a link while the simulated device refuses the link, fails it
 * later or opens it, and checks the message shown. Each case sets up the game's addresses, and
 * Press then takes the way to the named button. A local promotion server supplies the data for the
 * download button, the shelf and the side bar.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Tests.Services;

/// <summary>Every button that opens a link tells the person who pressed it when the computer cannot open the link.</summary>
[Collection(PromotionServerCollection.Name)]
public sealed class LinkAnswerTests : IDisposable
{
    private const string NoStore = "No app store";

    private readonly PromoServer server = new();
    private Player? player;

    public void Dispose()
    {
        // The player goes first, so that the game has stopped before the server it talks to does.
        // It is null if the test failed before making one.
        player?.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("star", LinkAnswer.Refused, NoStore)]
    [InlineData("rate", LinkAnswer.Refused, NoStore)]
    [InlineData("download", LinkAnswer.Refused, NoStore)]
    [InlineData("shelf", LinkAnswer.Refused, NoStore)]
    [InlineData("side bar", LinkAnswer.FailedLater, NoStore)]
    [InlineData("star with a store page", LinkAnswer.FailedLater, "The page did not open")]
    [InlineData("privacy entry", LinkAnswer.Refused, "Privacy")]
    [InlineData("privacy entry", LinkAnswer.FailedLater, "Privacy")]
    [InlineData("privacy button", LinkAnswer.FailedLater, "Privacy")]
    [InlineData("rate", LinkAnswer.Opened, null)]
    public void AButtonWhoseLinkCannotBeOpenedSaysSoOnce(string button, LinkAnswer answer, string? told)
    {
        // Store and privacy addresses are set only for the buttons whose names ask for them; the
        // other cases run without.
        var game = new GameOptions
        {
            PromoUrl = server.InfoUrl,
            StoreUrl = button.EndsWith("store page") ? "https://shop.example/app" : null,
            PrivacyUrl = button.StartsWith("privacy") ? "https://example.com/privacy" : null,
        };
        // The field lets Dispose reach the player, and the local spares the null checks.
        var playing = player = new(new() { Game = game });
        playing.Device.LinkAnswer = answer;
        playing.ReachStartRoom();
        Press(playing, button);
        // Gives an answer of FailedLater time to arrive, and a second message time to show itself.
        playing.Wait(0.5f);

        // Compares the whole list of titles, so a message told twice fails as surely as one left
        // out.
        Assert.Equal(told is null ? [] : [told], playing.Device.Messages.Select(message => message.Title));
        // A grown-up who did not start the game reads them, so they speak of the computer and not of its options.
        Assert.All(playing.Device.Messages, message => Assert.DoesNotContain("--", message.Text));
        Assert.Equal(answer == LinkAnswer.Opened ? 1 : 0, playing.Device.OpenedUrls.Count);
    }

    private static void Press(Player player, string button)
    {
        switch (button)
        {
            case "star" or "star with a store page":
                player.Tap("rateBtn");
                break;
            case "rate" or "privacy button":
                player.OpenSettings();
                player.Tap("btnContact");
                player.Tap(button == "rate" ? "forParents/rate" : "forParents/privacy");
                break;
            case "privacy entry":
                player.OpenSettings();
                player.Tap("btnPrivacy");
                break;
            case "download":
                // The back press must wait for the promotion data, which the panel with the
                // download button depends on.
                player.AwaitServer(() => PromoIconManager.Instance.Ready, "the promotion data");
                player.PressBack();
                player.Wait(0.5f);
                player.Tap("downloadBtn");
                break;
            case "shelf":
                player.AwaitServer(() => player.Sees("moreAppsView/item_0/icon"), "the shelf's icons");
                player.Tap("moreAppsView/item_0");
                break;
            // Stands for "side bar", but a misspelt button name would also end up here.
            default:
                player.AwaitServer(() => player.Sees("r/item_0/target"), "the side bar's icons");
                player.Tap("r/item_0/target");
                break;
        }
    }
}
