namespace PetClinic.Game.Hall;

/// <summary>Lays out the medal editor: the shelf at the left, and the wall's own frame, enlarged, at the right.</summary>
internal static class EditMedalPanelTemplate
{
    private const int Order = 300;
    private const float WindowX = 160;
    private const float WindowY = -10;
    private const float ShelfX = -680;
    private const float BarWidth = 900;
    private const float ShelfRowHeight = 266;

    /// <summary>Where a friend looks over the frame's top edge, from the middle of the window.</summary>
    private static readonly Vector2 friendPlace = new(-340, 424);

    private static readonly string[] themes = ["cosy", "seaside", "jungle", "sweets", "space"];

    public static Node Build()
    {
        var root = new Node(nameof(UI_EditMedalPanel));
        var canvas = root.AddCanvas(Order).Node;
        Kit.Backdrop(canvas, alpha: 0.72f);
        var panel = canvas.AddWidget("panel").Scaled(HallRoom.CalculateScale(0.88f, 0.83f)).Node;
        AddFrames(panel);
        AddBar(panel);
        AddShelf(panel);
        var size = MedalWallTemplate.WindowSize / Ha_MedalCtrl.WallScale;
        panel.AddWidget("medalWindow").Sized(size.X, size.Y).At(WindowX, WindowY).Node.AddColliderBox(size.X, size.Y);
        Kit.CloseButton(canvas).At(Anchor.TopRight, -Kit.CornerInset, -Kit.CornerInset + 15);
        root.Add(new UI_EditMedalPanel { greyMat = Look.Grey, dragMedalObj = new("dragMedal", BuildMedal) });
        return root;
    }

    private static Node BuildMedal()
    {
        var medal = new Node("dragMedal");
        medal.Add(new ImageView());
        medal.Add(new ColliderBox());
        medal.Add(new UI_EM_MedalItem { canMove = true });
        return medal;
    }

    private static void AddFrames(Node panel)
    {
        var frames = panel.AddWidget("kuang").At(WindowX, WindowY).Node;
        var paws = panel.AddWidget("zhua").At(WindowX, WindowY).Node;
        foreach (string theme in themes)
        {
            var frame = frames.AddWidget(theme).Node;
            frame.AddImage("friend", $"medals/editor#{theme}").At(friendPlace.X, friendPlace.Y);
            frame.AddImage("frame", $"hall/{theme}#medalWall").Scaled(1 / Ha_MedalCtrl.WallScale);
            paws.AddImage(theme, $"medals/editor#{theme}Paws").At(friendPlace.X, friendPlace.Y);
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
        view.Content.ExtraSize = new(0, Ha_MedalCtrl.MedalCount * ShelfRowHeight + 24);
        var rows = view.Content.Node.AddWidget("medalPanel").Stretched().Node;
        for (int id = 1; id <= Ha_MedalCtrl.MedalCount; id++)
        {
            rows.AddImage("plank", "medals/editor#plank").At(Anchor.Top, 0, -id * ShelfRowHeight - 14);
            var medal = rows.AddImage($"medal{id}", MedalWallTemplate.AddressOf(id)).At(Anchor.Top, 0, (0.5f - id) * ShelfRowHeight - 12);
            Kit.Icon(medal.Node, "use", "medals/editor#inUse").At(62, -72);
            medal.Node.AddColliderBox(medal.Widget.Size.X, medal.Widget.Size.Y);
            medal.Node.Add(new UI_EM_BanMedalItem { medalId = id });
        }
    }
}
