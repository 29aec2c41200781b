/*
 * Builds the medal editor's node tree in code and returns its root. A backdrop and one scaled
 * panel share a canvas; the panel takes the themed frames, the bar, the shelf and last the medal
 * window, each placed by the constants below. The UI_EditMedalPanel component joins the root once
 * the children it may look up exist. Child names such as "kuang", "zhua" and "medalWindow" are
 * plain strings, so a change here has to be matched wherever they are looked up.
 */
namespace PetClinic.Game.Hall;

/// <summary>Lays out the medal editor: the shelf at the left, and the wall's own frame, enlarged, at the right.</summary>
internal static class EditMedalPanelTemplate
{
    private const int Order = 300;
    private const float WindowX = 160;
    private const float WindowY = -10;
    private const float ShelfX = -680;
    private const float BarWidth = 900;
    private const float ShelfRowHeight = 236;
    private const float ShelfMedalScale = 0.92f;
    private const float WallpaperScale = 2;

    /// <summary>Where a friend looks over the frame's top edge, from the middle of the window.</summary>
    private static readonly Vector2 friendPlace = new(-395, 424);

    public static Node Build()
    {
        var root = new Node(nameof(UI_EditMedalPanel));
        var canvas = root.AddCanvas(Order).Node;
        Kit.Backdrop(canvas);
        var panel = canvas.AddWidget("panel").Scaled(HallRoom.CalculateScale(0.86f, 0.83f)).Node;
        AddFrames(panel);
        AddBar(panel);
        AddShelf(panel);
        // WindowSize is the clear part of a frame at the wall's own scale. Dividing by WallScale
        // enlarges it by the same factor as the frame picture in AddFrames, so the collider keeps
        // matching the opening.
        var size = MedalWallTemplate.WindowSize / Ha_MedalCtrl.WallScale;
        panel.AddWidget("medalWindow").Sized(size.X, size.Y).At(WindowX, WindowY).Node.AddColliderBox(size.X, size.Y);
        Kit.CloseButton(canvas).At(Anchor.TopRight, -Kit.CornerInset, -Kit.CornerInset + 15);
        // BuildMedal is handed over as a method and is not called here, so no draggable medal is
        // in the tree yet.
        root.Add(new UI_EditMedalPanel { greyMat = Look.Grey, dragMedalObj = new("dragMedal", BuildMedal) });
        return root;
    }

    /// <summary>
    /// The image has no sprite and the collider no size at this point; both are left to whoever
    /// takes the medal into use.
    /// </summary>
    private static Node BuildMedal()
    {
        var medal = new Node("dragMedal");
        medal.Add(new ImageView());
        medal.Add(new ColliderBox());
        medal.Add(new UI_EM_MedalItem { canMove = true });
        return medal;
    }

    /// <summary>
    /// Every theme gets its frame up front, and none is hidden here. The paws hang under a parent
    /// of their own, apart from the friend they belong to, yet land on the same spot because both
    /// parents sit at the window's position and both pictures use friendPlace. Frame and paws are
    /// both named after the theme.
    /// </summary>
    private static void AddFrames(Node panel)
    {
        var frames = panel.AddWidget("kuang").At(WindowX, WindowY).Node;
        var paws = panel.AddWidget("zhua").At(WindowX, WindowY).Node;
        foreach (string theme in HallPlan.Themes)
        {
            var frame = frames.AddWidget(theme).Node;
            AddWallpaper(frame, theme);
            frame.AddImage("friend", $"medals/editor#{theme}").At(friendPlace.X, friendPlace.Y);
            frame.AddImage("frame", $"hall/{theme}#medalWall").Scaled(1 / Ha_MedalCtrl.WallScale);
            paws.AddImage(theme, $"medals/editor#{theme}Paws").At(friendPlace.X, friendPlace.Y);
        }
    }

    /// <summary>Three bays of wall fill the widest screen. They are dimmed, so that the frame stands out.</summary>
    private static void AddWallpaper(Node frame, string theme)
    {
        // The bay's width is turned from units into pixels and then enlarged by the factor the
        // picture is scaled with below. Both must use WallpaperScale, or the bays would gap or
        // overlap.
        const float BayWidth = HallPlan.BayWidth * Geometry.PixelsPerUnit * WallpaperScale;
        for (int bay = -1; bay <= 1; bay++)
        {
            var paper = frame.AddImage("wallpaper", $"hall/{theme}#wallPlain").Scaled(WallpaperScale);
            // The frames' parent is shifted right by WindowX, so taking it off again centres the
            // middle bay on the panel: bay 0 sits at -160 here, which is 0 in the panel.
            paper.At(bay * BayWidth - WindowX, -670).Colour = Rgba.Hex(0xF0EAF4);
        }
    }

    private static void AddBar(Node panel)
    {
        var bar = panel.AddImage("bar", "ui/panels#bar").Sized(BarWidth, 72).At(WindowX - 30, -530).Node;
        bar.AddImage("teeth", Kit.Toned("ui/panels#bar-fill", Tone.Leaf)).Stretched(14, 14);
        Kit.Icon(bar, "goal", "medal").At(Anchor.Right, 30, 0).Scaled(1.15f);
    }

    private static void AddShelf(Node panel)
    {
        var shelf = panel.AddImage("shelf", "medals/editor#shelf").Sized(292, 1130).At(ShelfX, -10).Node;
        var view = shelf.AddScrollView("Scroll View").Stretched(30, 36);
        view.Content.Node.Parent!.Require<Clip>().CornerRadius = 32;
        // Rows are placed by hand, so the scroll height is worked out from their count. Ten medals
        // would give 10 * 236 + 24 = 2384, the 24 leaving room for the last plank, which hangs 8
        // below its row.
        view.Content.ExtraSize = new(0, Ha_MedalCtrl.MedalCount * ShelfRowHeight + 24);
        var rows = view.Content.Node.AddWidget("medalPanel").Stretched().Node;
        // Ids start at 1, as the sprite addresses do. Row 1 therefore reaches from 0 down to -236,
        // and row 2 on to -472.
        for (int id = 1; id <= Ha_MedalCtrl.MedalCount; id++)
            AddShelfRow(rows, id, bottom: -id * ShelfRowHeight);
    }

    private static void AddShelfRow(Node rows, int medalId, float bottom)
    {
        rows.AddImage("plank", "medals/editor#plank").At(Anchor.Top, 0, bottom - 8);
        var medal = rows.AddImage($"medal{medalId}", MedalWallTemplate.AddressOf(medalId));
        // Half a row up from the bottom, less 4, is the medal's place: -236 + 118 - 4 = -122 for
        // row 1, above its plank at -244.
        medal.At(Anchor.Top, 0, bottom + ShelfRowHeight / 2 - 4).Scaled(ShelfMedalScale);
        Kit.Icon(medal.Node, "use", "medals/editor#inUse").At(70, -72);
        medal.Node.AddColliderBox(medal.Widget.Size.X, medal.Widget.Size.Y);
        medal.Node.Add(new UI_EM_BanMedalItem { medalId = medalId });
    }
}
