namespace PetClinic.Game.Services;

/// <summary>Lays out the back-key watcher and its quit panel: stay or leave, and below them, when there is one, another app.</summary>
public static class QuitTemplates
{
    /// <summary>Above the other panels and below the loading overlay.</summary>
    private const int CanvasOrder = 950;

    private const float ButtonX = 170;
    private const float ButtonY = -25;
    private const float IconSide = 190;

    public static Node Watcher()
    {
        var root = new Node(nameof(QuitTime));
        root.AddCanvas(CanvasOrder).Node.Add(new QuitTime());
        return root;
    }

    public static Node Panel()
    {
        var root = new Node(nameof(QuitPanel));
        root.AsWidget().Stretched();
        Kit.Backdrop(root);
        var panel = root.AddWidget("panel").Node;
        panel.LocalY = 110;
        Kit.Panel(panel, "board", 680, 360, Tone.Pink);
        panel.AddChild("kitten", 0, 120).AddSkeleton("start/kitten", "greet").Scaled(0.7f * Geometry.PixelsPerUnit);
        Kit.SolidButton(panel, "cancelBtn", "play", Tone.Leaf).At(-ButtonX, ButtonY);
        Kit.SolidButton(panel, "quitBtn", "door", Tone.Coral).At(ButtonX, ButtonY);
        AddOffer(panel);
        root.Add(new QuitPanel());
        return root;
    }

    /// <summary>The other app's card hangs below the board; it shows only once an app is bound to the panel.</summary>
    private static void AddOffer(Node panel)
    {
        var card = Kit.Card(panel, "offer", 520, 250, Tone.Sky).At(0, -335).Node;
        var frame = card.AddImage("frame", "promotion/promo#frame").Fitted(IconSide + 30, IconSide + 30).At(-115, 0).Untouchable();
        frame.Node.AddImage("infoImg", "promotion/promo#frame").Sized(IconSide, IconSide).Node.Active = false;
        var download = Kit.SolidButton(card, "downloadBtn", "play", Tone.Leaf).At(130, 0);
        download.Node.RequireChild("icon").Require<ImageView>().Sprite = Sprite.Named("promotion/promo#download");
        card.Active = false;
    }
}
