namespace PetClinic.Game.Services;

/// <summary>
/// Opens the game's web and store links with the system. Where the system cannot open one, now or a moment later, the
/// person who pressed the button is told so in a message box, as the privacy entry tells its text: no button does nothing.
/// </summary>
public static class Links
{
    /// <summary>Opens the link; where it cannot be opened, runs <paramref name="otherwise"/>, or says so when that is none.</summary>
    public static void Open(string? link, Action? otherwise = null)
    {
        var device = Stage.Current.Machine.Device;
        var cannot = otherwise ?? (() => Tell(device, link));
        if (!device.OpenUrl(link, cannot))
            cannot();
    }

    private static void Tell(Device device, string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
        {
            device.ShowMessage("Nothing to open", "This button's link is not a web address, so it is not opened.");
        }
        else if (uri.Scheme == "market" && device.StorePage is null)
        {
            device.ShowMessage(
                "No app store",
                "This button opens a page of the app store, and this computer has no app store. A grown-up can start the "
                + "game with --store-url and the address of a web page, which then opens in the browser instead.");
        }
        else
        {
            device.ShowMessage(
                "The page did not open",
                "This computer found no program to open the web page. It may have no web browser.");
        }
    }
}
