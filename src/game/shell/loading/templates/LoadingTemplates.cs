/*
 * Builds the node trees that the loading code later searches by name. Host carries the canvas and
 * the Loading component, while Panel carries both pages, the bar and FillLoad. Renaming a child
 * here breaks the matching lookup there.
 */
namespace PetClinic.Game.Shell;

/// <summary>Lays out the loading overlay: its host, and the panel with the bar and the two pages.</summary>
public static class LoadingTemplates
{
    /// <summary>Above everything in a room.</summary>
    public const int Order = 1000;

    private const float BarY = -435;
    private const float HaloY = 70;

    /// <summary>The first default page shows the second of these.</summary>
    private static readonly string[] Animations = ["balloons", "ambulance", "bath"];

    public static Node Host()
    {
        var host = new Node("loading");
        host.AddCanvas(Order);
        host.Add(new Loading());
        return host;
    }

    public static Node Panel()
    {
        var panel = new Node("fillLoad");
        panel.AsWidget().Stretched();
        panel.AddImage("bg", "loading/overlay#backdrop");
        AddDefaultPage(panel.AddWidget("defLoad").Stretched().Node);
        var promoPage = panel.AddChild(PromoPageTemplate.Build());

        panel.AddImage("track", "loading/overlay#bar-track").At(0, BarY);
        panel.AddImage("fillImg", "loading/overlay#bar-fill").At(0, BarY).FillFrom = Side.Left;
        // Starts at the bar's centre; Loading then moves it by the bar's width times (shown -
        // 0.5), so a quarter-full bar 800 wide puts it at -200.
        panel.AddImage("progress_hint", "loading/overlay#bar-marker").At(0, BarY);
        // The promotion page is handed over here because FillLoad does not look it up itself.
        panel.Add(new FillLoad { specLoad = promoPage });
        return panel;
    }

    private static void AddDefaultPage(Node page)
    {
        page.AddChild("starPs").Add(Sparks.StarField()).Scaled(Geometry.PixelsPerUnit);
        page.AddImage("halo", "loading/overlay#halo").At(0, HaloY);
        var stand = page.AddChild("skAnimPar", 0, -140);
        stand.SetScale(Geometry.PixelsPerUnit);
        foreach (string name in Animations)
            stand.AddChild(name).AddSkeleton($"loading/{name}", "loop");
    }
}
