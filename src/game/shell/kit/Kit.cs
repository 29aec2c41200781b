namespace PetClinic.Game.Shell;

/// <summary>
/// The buttons, panels and texts that every screen is made of. Each call adds a child at its parent's centre:
/// <c>Kit.RoundButton(canvas, "backBtn", "back", Tone.Orange).At(Anchor.TopLeft, 120, -110)</c>.
/// An icon is a group of ui/icons, such as "tick", or the full address of any sprite.
/// </summary>
public static class Kit
{
    /// <summary>From the edge of the screen to the middle of a round button in its corner.</summary>
    public const float CornerInset = 115;

    private const float LeastTouchSide = 160;
    private const float IconSide = 108;

    /// <summary>A button's face lies a little above its middle, because its thickness shows below.</summary>
    private const float FaceLift = 4;

    /// <summary>A backdrop still covers the screen while its panel pops in from a small scale.</summary>
    private const float BackdropSide = 40000;

    public static Rgba Ink => Rgba.Hex(0x5B3A3A);
    public static Rgba Cream => Rgba.Hex(0xFFFBF2);

    /// <summary>A ring of colour around a cream face, 170 across, with the child "icon".</summary>
    public static Button RoundButton(Node parent, string name, string? icon, Tone tone = Tone.Mint) =>
        IconButton(parent, name, Toned("ui/buttons#round", tone), icon);

    /// <summary>A round button that is coloured all over, for the main choices. Its icon comes from ui/icons, in white.</summary>
    public static Button SolidButton(Node parent, string name, string icon, Tone tone) =>
        IconButton(parent, name, Toned("ui/buttons#solid", tone), $"{icon}@white");

    /// <summary>A rounded square with a cream face; it may be given any size.</summary>
    public static Button SquareButton(Node parent, string name, string? icon, Tone tone = Tone.Mint) =>
        IconButton(parent, name, Toned("ui/buttons#square", tone), icon);

    /// <summary>A wide button, 144 high, to be filled with an <see cref="Icon"/>, a number or a text.</summary>
    public static Button PillButton(Node parent, string name, float width, Tone tone = Tone.Leaf)
    {
        var button = IconButton(parent, name, Toned("ui/buttons#pill", tone), null);
        return button.Sized(width, button.Widget.Size.Y);
    }

    /// <summary>A wide button with the child "text", for parents.</summary>
    public static Button TextButton(Node parent, string name, string text, float width, Tone tone = Tone.Leaf)
    {
        var button = PillButton(parent, name, width, tone);
        Text(button.Node, "text", text, 48, bold: true).Widget.AnchoredY = 2 * FaceLift;
        return button;
    }

    /// <summary>The orange arrow in the top left corner.</summary>
    public static Button BackButton(Node parent, string name = "backBtn") =>
        RoundButton(parent, name, "back", Tone.Orange).At(Anchor.TopLeft, CornerInset, -CornerInset);

    public static Button ConfirmButton(Node parent, string name = "confirmBtn") => SolidButton(parent, name, "tick", Tone.Leaf);

    public static Button CloseButton(Node parent, string name = "closeBtn") => SolidButton(parent, name, "cross", Tone.Coral);

    /// <summary>A picture that lets touches through.</summary>
    public static ImageView Icon(Node parent, string name, string icon) =>
        parent.AddImage(name, icon.Contains('#') ? icon : $"ui/icons#{icon}").Untouchable();

    /// <summary>The green tick at the lower right of a round button.</summary>
    public static ImageView CompleteBadge(Node button, string name = "complete") =>
        Icon(button, name, "ui/buttons#complete").At(58, -58);

    /// <summary>Dims the whole screen and stops every touch meant for what lies behind.</summary>
    public static ImageView Backdrop(Node parent, string name = "bg", float alpha = 0.55f) =>
        parent.AddBlock(name, Rgba.Hex(0x3A2A45, alpha)).Sized(BackdropSide, BackdropSide);

    /// <summary>A popup's framed cream board; the frame takes about 50 at each side.</summary>
    public static ImageView Panel(Node parent, string name, float width, float height, Tone tone = Tone.Mint) =>
        Plate(parent, name, "popup", tone).Sized(width, height);

    /// <summary>A banner across the top edge of a panel.</summary>
    public static ImageView Ribbon(Node panel, string name, float width, Tone tone = Tone.Pink)
    {
        var ribbon = Plate(panel, name, "ribbon", tone);
        return ribbon.Sized(width, ribbon.Widget.Size.Y).At(Anchor.Top, 0, -30);
    }

    /// <summary>A raised tile for something to choose.</summary>
    public static ImageView Card(Node parent, string name, float width, float height, Tone tone = Tone.Mint) =>
        Plate(parent, name, "card", tone).Sized(width, height);

    /// <summary>A pale hollow for something to lie in.</summary>
    public static ImageView Slot(Node parent, string name, float width, float height, Tone tone = Tone.Mint) =>
        Plate(parent, name, "slot", tone).Sized(width, height);

    /// <summary>Drawn digits, with "x", "+" and "-", in a box four digits wide.</summary>
    public static NumberLabel Number(Node parent, string name, string text, float height = 72, DigitStyle style = DigitStyle.Ink)
    {
        var digits = KitDigits.In(style);
        var label = new NumberLabel { Digits = digits, Text = text, FontSize = height };
        return parent.AddWidget(name).Node.Add(label).Sized(4 * digits.Advance * height / digits.Height, height);
    }

    /// <summary>A plate, 290 wide, with the children "coinIcon" and "coinText" (a <see cref="NumberLabel"/>).</summary>
    public static ImageView CoinCounter(Node parent, string name = "coinPanel")
    {
        var plate = parent.AddImage(name, "ui/panels#counter").Sized(290, 96).Untouchable();
        Icon(plate.Node, "coinIcon", "coin").Fitted(120, 120).At(-105, 0);
        Number(plate.Node, "coinText", "0", 68).Sized(160, 68).At(38, 0);
        return plate;
    }

    /// <summary>Words for parents, in ink. They cover their parent until they are placed otherwise.</summary>
    public static Label Text(Node parent, string name, string text, float fontSize = 40, bool bold = false)
    {
        var label = parent.AddLabel(name, text, fontSize, Ink);
        label.Bold = bold;
        return label;
    }

    public static TextField Field(Node parent, string name, string hint, float width) =>
        Plate(parent, name, "field", Tone.Mint).Sized(width, 96).AsTextField(hint, 40, Ink);

    /// <summary>The address of a sprite of ui/buttons or ui/panels in a tone.</summary>
    public static string Toned(string address, Tone tone) => $"{address}@{tone.ToString().ToLowerInvariant()}";

    private static ImageView Plate(Node parent, string name, string group, Tone tone) =>
        parent.AddImage(name, Toned($"ui/panels#{group}", tone));

    private static Button IconButton(Node parent, string name, string address, string? icon)
    {
        var button = parent.AddButton(name, address);
        button.Image.LeastTouchSize = new(LeastTouchSide);
        if (icon is null)
            return button;
        var picture = Icon(button.Node, "icon", icon).At(0, FaceLift);
        if (icon.Contains('#'))
            picture.Fitted(IconSide, IconSide);
        return button;
    }
}
