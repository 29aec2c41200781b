/*
 * Plays the start room through a Player, pressing the settings gear, its menu and the parents'
 * page, and checks what can be seen, which messages the device showed and which addresses it
 * opened. Each test starts with the Player made by the field initializer. A test that needs other
 * options disposes that one and assigns a new one, so Dispose releases whichever is current.
 * Window size, edition and server addresses go in through the constructor, and the start room is
 * reached before the settings are touched.
 */
using PetClinic.Game.Services.DRVL;

namespace PetClinic.Game.Tests.Services;

/// <summary>The settings gear in the start room's corner, its menu and the page for parents.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    private Player player = new();

    public void Dispose() => player.Dispose();

    private bool MenuIsOpen => player.Sees("settings/menu");

    [Fact]
    public void TheGearTogglesTheMenuAndOnlyAPressOutsideItClosesItToo()
    {
        player.ReachStartRoom();
        player.OpenSettings();
        Assert.False(player.Sees("btnOption"));
        Assert.True(player.Sees("btnContact") && player.Sees("btnPrivacy"));

        // The press begins on an entry, inside the menu, and is cancelled, so it must neither
        // choose the entry nor count as a press outside.
        player.Press(player.Find("btnPrivacy")).Cancel();
        Assert.True(MenuIsOpen);

        // The top of the gear, above the menu that hangs from its middle.
        player.Tap(((Spot)player.Find("btnSetting")).Shifted(new(0, 50)));
        // The half second gives a second toggle from the same tap time to show before the menu is
        // checked.
        player.Wait(0.5f);
        Assert.False(MenuIsOpen);

        player.OpenSettings();
        player.Tap(player.Stage.ScreenSize * new Vector2(0.5f, 0.75f));
        Assert.False(MenuIsOpen);
        // Covers the cancelled press on the privacy entry as well as both closing taps: none of
        // them may open an address.
        Assert.Empty(player.Device.OpenedUrls);
    }

    [Fact]
    public void TheContactEntryMakesOnePageWhoseButtonsReachTheUserCentreThePrivacyPageAndTheStore()
    {
        player.ReachStartRoom();
        // The second visit is there to show that the page is reused and not built again.
        for (int visit = 0; visit < 2; visit++)
        {
            player.OpenSettings();
            player.Tap("btnContact");
            player.Find("forParents");
            // The buttons are pressed on the first visit only, so the messages and addresses
            // checked below hold one entry for each press.
            if (visit == 0)
            {
                player.Tap("forParents/userCentre");
                player.Tap("forParents/privacy");
                player.Tap("forParents/rate");
            }

            player.Tap("btnHome");
            Assert.False(player.Sees("forParents"));
            // The gear toggles, so a menu still open is folded here and the next visit begins from
            // a closed one.
            if (MenuIsOpen)
                player.Tap("btnSetting");
        }

        // Home has hidden the page by now, so inactive nodes must be searched too.
        Assert.Single(player.Stage.FindAll<TikoForParents>(includeInactive: true));
        Assert.Equal(["User centre", "Privacy"], player.Device.Messages.Select(message => message.Title));
        Assert.Equal(["market://details?id=com.petclinic.game"], player.Device.OpenedUrls);
    }

    /// <summary>
    /// The page's home button stands on the gear, so wherever on it the press lands, at any shape of the window, it
    /// leads back to the menu that opened the page, and the gear then folds the menu away.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void HomeLeadsBackToTheOpenMenuFromAnyPartOfItsButton(int width, int height)
    {
        player.Dispose();
        player = new(new PlayerOptions { Size = (width, height) });
        player.ReachStartRoom();
        player.OpenSettings();
        // The menu stays open from one round to the next, which is why the contact entry can be
        // tapped again without opening the settings.
        foreach (var shift in new Vector2[] { new(0, 0), new(-60, 0), new(60, 0), new(0, 60), new(0, -60) })
        {
            player.Tap("btnContact");
            player.Tap(((Spot)player.Find("btnHome")).Shifted(shift));
            Assert.False(player.Sees("forParents"));
            Assert.True(MenuIsOpen, $"the menu after a press on home at {shift}");
        }

        player.Tap("btnSetting");
        player.Wait(0.5f);
        Assert.False(MenuIsOpen);
    }

    [Fact]
    public void TheMenuAndThePageLieOverTheMoreAppsShelf()
    {
        // Disposed when the method returns, which is before the test class disposes the player
        // that talks to it.
        using var promotion = new PromoServer();
        player.Dispose();
        player = new(new PlayerOptions { Game = new() { PromoUrl = promotion.InfoUrl } });
        player.ReachStartRoom();
        // Without icons on the shelf there would be nothing for the menu to cover, and the checks
        // below would prove nothing.
        player.AwaitServer(() => player.Sees("moreAppsView/item_2/icon"), "the shelf's icons");
        player.OpenSettings();
        // The topmost node at the entry's own pixel must belong to the entry. Finding no node
        // gives null, which fails as well.
        foreach (string entry in new[] { "btnContact", "btnPrivacy" })
            Assert.True(Pointers.TopAt(((Spot)player.Find(entry)).Pixel)?.IsUnder(player.Find(entry)), entry);

        player.Tap("btnContact");
        var page = player.Find("forParents");
        var icon = player.Find("moreAppsView/item_2/icon");
        // Looks from the other side: at the spot of a shelf icon, the page must be what a press
        // would reach.
        Assert.True(Pointers.TopAt(((Spot)icon).Pixel)?.IsUnder(page));
    }

    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy#app=Pet%20Clinic%20%26%20Co")]
    [InlineData("https://example.com/privacy#app=", "https://example.com/privacy#app=Pet%20Clinic%20%26%20Co")]
    [InlineData(null, null)]
    public void ThePrivacyEntryOpensThePageWithTheProductNameEscaped(string? page, string? opened)
    {
        player.Dispose();
        player = new(new PlayerOptions
        {
            Game = new() { PrivacyUrl = page },
            Prepare = stage => stage.Machine.Device.ProductName = "Pet Clinic & Co",
        });
        player.ReachStartRoom();
        player.OpenSettings();
        player.Tap("btnPrivacy");
        // An address without a fragment gains "#app=" and the name, one that already ends in
        // "#app=" gains only the name, and null leads to a message instead. In the name, a space
        // becomes %20 and the ampersand %26.
        Assert.Equal(opened is null ? [] : [opened], player.Device.OpenedUrls);
        Assert.Equal(opened is null ? ["Privacy"] : [], player.Device.Messages.Select(message => message.Title));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ThePrivacyTextAndThePageForParentsSayWhatTheEditionAsksForAndWhatItAdvertises(bool china, bool promotes)
    {
        using var promotion = promotes ? new PromoServer() : null;
        player.Dispose();
        // The country stays US in all four cases, so the wording has to follow IsChina and not the
        // country.
        player = new(new PlayerOptions { Game = new() { IsChina = china, Country = "US", PromoUrl = promotion?.InfoUrl } });
        player.ReachStartRoom();
        player.OpenSettings();
        player.Tap("btnPrivacy");
        player.Tap("btnContact");
        string privacy = Assert.Single(player.Device.Messages).Text;
        string care = player.Find("forParents/care").Require<Label>().Text;

        foreach (string text in new[] { privacy, care })
        {
            // Comparing with the flag checks both ways. Outside the China edition it demands only
            // that the three phrases do not all appear together.
            Assert.Equal(china, text.Contains("name") && text.Contains("ID number") && text.Contains("verification server"));
            Assert.Equal(!china, text.Contains("personal"));
            Assert.Equal(!promotes, text.Contains("no advertising"));
            Assert.Equal(promotes, text.Contains("advertising is for the publisher's other apps"));
        }
    }

    [Theory]
    [InlineData(ExpandDirection.Up, 180)]
    [InlineData(ExpandDirection.Down, 0)]
    [InlineData(ExpandDirection.Left, -90)]
    [InlineData(ExpandDirection.Right, 90)]
    public void EachDirectionTurnsTheMenuAndKeepsItsEntriesUpright(ExpandDirection direction, float angle)
    {
        player.ReachStartRoom();
        var settings = player.Find<TikoSettingUI>();
        settings.ChangeDirection(direction);
        Assert.Equal(angle, settings.menuObj.LocalAngle);
        // Adding 360 to the remainder brings negative angles into range: -360 becomes 0 and
        // passes, while -90 becomes 270 and fails.
        Assert.All(settings.menuObj.Children, entry => Assert.Equal(0, ((entry.Angle % 360) + 360) % 360, 0.01f));
    }
}
