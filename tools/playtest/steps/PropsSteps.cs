namespace PetClinic.Playtest;

/// <summary>Tapping the little things of the start room and the hall.</summary>
public static class PropsSteps
{
    /// <summary>Taps a figure and waits until its happy move has begun, or fails if it never does.</summary>
    public static void TapFigure(this Player player, string path)
    {
        var figure = player.Find(path).Require<PlayAnimRandomReturn_Click>();
        player.PanAndTap(figure);
        player.WaitUntil(() => !figure.canClick, $"{path} to move", 1);
    }

    /// <summary>Waits until the figure is back at rest and may be tapped again.</summary>
    public static void WaitForRest(this Player player, string path)
    {
        var figure = player.Find(path).Require<PlayAnimRandomReturn_Click>();
        player.WaitUntil(() => figure.canClick, $"{path} to rest", 5);
    }

    /// <summary>Taps the cabinet and waits until its drawer has slid all the way.</summary>
    public static void TapDrawer(this Player player, bool opens)
    {
        var drawer = player.Find<OpenCloseDrawer>();
        player.PanAndTap(drawer);
        player.WaitUntil(() => drawer.isOpened == opens && drawer.moveTween is { IsPlaying: false }, opens ? "the drawer open" : "the drawer shut", 1);
    }
}
