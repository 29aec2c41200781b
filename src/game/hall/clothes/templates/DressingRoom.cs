namespace PetClinic.Game.Hall;

/// <summary>The scene that both dressing panels play in: the mascot on a stage at the left, a wardrobe at the right.</summary>
public static class DressingRoom
{
    public const int PanelOrder = 300;
    public const int EffectOrder = 301;
    public const int PopupOrder = 310;

    private const string Sheet = "hall/dressing-room";

    /// <summary>The two halves just fit the narrowest screen, and part by this share of any width beyond it.</summary>
    private const float Spread = 0.08f;

    private const float NarrowestWidth = 1440;

    /// <summary>A canvas with the room on it, which stops every touch, and the child "panel" to furnish.</summary>
    public static Node Build(string name, out Node panel)
    {
        var root = new Node(name);
        root.Add(new WidgetCanvas { Order = PanelOrder });
        root.AddImage("bg", $"{Sheet}#room");
        panel = root.AddWidget("panel").Stretched().Node;
        return root;
    }

    /// <summary>How far to the right of the screen's centre the wardrobe stands, and to the left the mascot.</summary>
    public static float SideX => NarrowestWidth / 4 + (Screen.Size.X - NarrowestWidth) * Spread;

    public static Node AddFurniture(Node panel, string name, float y) =>
        panel.AddWidget(name).At(SideX, y).Node.AddImage("wood", $"{Sheet}#{name}").Untouchable().Node.Parent!;

    /// <summary>The stage with its mirror, and on it the mascot, whose node is "chara".</summary>
    public static SkeletonView AddMascot(Node panel, float feetY, float scale)
    {
        panel.AddImage("stage", $"{Sheet}#stage").At(-SideX, feetY).Untouchable();
        var chara = panel.AddChild("chara", -SideX, feetY);
        chara.SetScale(scale * Geometry.PixelsPerUnit);
        var mascot = chara.AddSkeleton(Mascot.RigName, Mascot.Idle);
        mascot.TintHair(Mascot.FirstHairTint.Light, Mascot.FirstHairTint.Dark);
        return mascot;
    }
}
