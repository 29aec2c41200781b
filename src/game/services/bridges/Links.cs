namespace PetClinic.Game.Services;

/// <summary>
/// Opens the game's web and store links with the system. Where the system cannot open one, now or a moment later, the
/// person who pressed the button is told so in a message box, as the privacy entry tells its text: no button does nothing.
/// </summary>
public static class Links
{
    private const string NothingToOpen = "Nothing to open";

    /// <summary>Opens the link; where it cannot be opened, runs <paramref name="otherwise"/>, or says so when that is none.</summary>
    public static void Open(string? link, Action? otherwise = null)
    {
        var device = Stage.Current.Machine.Device;
        var cannot = otherwise ?? (() => Tell(device, link));
        if (!device.OpenUrl(link, cannot))
            cannot();
    }

    /// <summary>Tells the person who pressed a button for one of the publisher's apps that the game has no address for it.
    /// </summary>
    public static void TellUnknownApp() => Stage.Current.Machine.Device.ShowMessage(
        NothingToOpen, "The game has no address for this app, so there is no page to open.");

    // The person who reads these is a grown-up at a computer, who may not be the one who started the game.
    private static void Tell(Device device, string? link)
    {
        if (string.IsNullOrWhiteSpace(link))
        {
            device.ShowMessage(NothingToOpen, "This button has no address to open.");
        }
        else if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            device.ShowMessage(NothingToOpen, "This button's link is not a web address, so it is not opened.");
        }
        else if (uri.Scheme == "market" && device.StorePage is null)
        {
            device.ShowMessage(
                "No app store",
                "This button leads to a page of an app store, as it would on a phone or a tablet. This computer has no app "
                + "store, so the page cannot be opened here.");
        }
        else
        {
            device.ShowMessage(
                "The page did not open",
                "This computer found no program to open the web page. It may have no web browser.");
        }
    }
}
