/*
 * Builds the dress-up's node tree in code and returns its root, with the panel component and its
 * mascot, stars and lock sprite attached. The components later find many of their nodes by name,
 * so names such as "swdetailPanel", "sele" and those held in ClothesPartBtn_Hair must match on
 * both sides. Part buttons follow the parts table and colour buttons follow hairTints, so the
 * order of these arrays decides the layout.
 */
namespace PetClinic.Game.Hall;

/// <summary>Lays out the dress-up: the parts and hair colours in a cabinet, the detail strip under the mascot.</summary>
public static class DressUpTemplate
{
    public const string Sheet = "hall/dress-up";

    private const float MascotScale = 1.3f;
    private const float FeetY = -290;
    private const float CabinetY = 25;
    private const float PartSide = 186;
    private const float ColourSide = 110;

    /// <summary>
    /// The position in this list gives the cell in the cabinet, three to a row. The hair entry is
    /// required, because AddCabinet hangs the colour buttons on that part's button.
    /// </summary>
    private static readonly (ClothesPartType Type, string Sheet, Tone Tone)[] parts =
    [
        (ClothesPartType.hair, "hair", Tone.Pink), (ClothesPartType.jacket, "jackets", Tone.Mint),
        (ClothesPartType.pants, "pants", Tone.Sky), (ClothesPartType.hat, "hats", Tone.Leaf),
        (ClothesPartType.bag, "bags", Tone.Coral), (ClothesPartType.suit, "suits", Tone.Lilac),
    ];

    /// <summary>
    /// The order is part of the save format: seleColorIndex is a position in hairColorBtns, which
    /// is filled in this order. Inserting or moving a tint would change the colour of existing
    /// saves; appending keeps them. The first entry is also the fallback.
    /// </summary>
    private static readonly HairTint[] hairTints =
    [
        Mascot.FirstHairTint, Tint(0xA56E4B, 0x5C3828), Tint(0xFFDD7A, 0xF2994A), Tint(0x625C7E, 0x2A2640),
        Tint(0xFF9A4D, 0xD9483B), Tint(0x8FD3FF, 0x7A7BE8), Tint(0xC9A8FF, 0xFF7FBF), Tint(0x9BEBC8, 0x3FA7C9),
    ];

    public static Node Build()
    {
        var root = DressingRoom.Build("UI_MainChangeClothes", out var panel);
        AddCabinet(panel);
        var mascot = DressingRoom.AddMascot(panel, FeetY, MascotScale);
        AddDetailStrip(panel);
        Kit.BackButton(root);
        Kit.ConfirmButton(root).At(Anchor.BottomRight, -Kit.CornerInset, 100);
        Kit.CoinCounter(root).At(Anchor.TopRight, -165, -72);

        var stars = Sparks.AddDressUpStar(panel.AddChild("stars", -DressingRoom.SideX, FeetY));
        stars.Node.SetScale(Geometry.PixelsPerUnit);
        stars.Node.Add(new SortGroup { Order = DressingRoom.EffectOrder });
        (stars.halfDisX, stars.disY) = (2.4f, 7);

        var coinLock = Sprite.Named("ui/buttons#coin-lock");
        // Added once the cabinet, strip and buttons are in place, since the panel's InitAll
        // searches the tree below its node for them.
        root.Add(new UI_MainChangeClothesPanel { charaSkGra = mascot, dressUpStar = stars, lockCoinPreSpr = coinLock });
        return root;
    }

    private static HairTint Tint(int light, int dark) => new(Rgba.Hex(light), Rgba.Hex(dark));

    private static void AddCabinet(Node panel)
    {
        var cabinet = DressingRoom.AddFurniture(panel, "cabinet", CabinetY);
        // Columns are 200 apart around the middle and rows 202 apart. The bag, index 4, gets x =
        // (4 % 3 - 1) * 200 = 0 and y = 218 - 1 * 202 = 16.
        foreach (var (index, part) in parts.Index())
            AddPartButton(cabinet, part.Type, $"tiko/{part.Sheet}", part.Tone).At((index % 3 - 1) * 200, 218 - index / 3 * 202);

        // Can only be found after the loop above has added the hair's button.
        var hair = cabinet.GetBelow<ClothesPartBtn_Hair>(includeInactive: true)!;
        // Four to a row, centred by the 1.5: index 5 gets x = (1 - 1.5) * 146 = -73 and y = -164 -
        // 110 = -274.
        foreach (var (index, tint) in hairTints.Index())
            hair.hairColorBtns.Add(AddColour(cabinet, index, tint).At((index % 4 - 1.5f) * 146, -164 - index / 4 * ColourSide));
    }

    private static ClothesPartBtn AddPartButton(Node cabinet, ClothesPartType type, string sheet, Tone tone)
    {
        // Children are added from back to front: frame, card, bare head for the hair, item
        // previews, and the coin lock on top.
        var node = cabinet.AddWidget($"{type}Btn").Sized(PartSide, PartSide).Node;
        var frame = Kit.Icon(node, "frame", $"{Sheet}#chosen").Node;
        Kit.Card(node, "card", PartSide, PartSide, tone);
        bool isHair = type == ClothesPartType.hair;
        if (isHair)
            Kit.Icon(node, ClothesPartBtn_Hair.HeadName, "tiko/body#touModle");
        // Each preview's node carries the item's name from the clothes table, which is also its
        // sprite's name in the part's sheet.
        foreach (string item in type.Row().clothesNames)
        {
            if (isHair)
                AddHairPreview(node, item, $"{sheet}#{item}");
            else
                Kit.Icon(node, item, $"{sheet}#{item}").At(0, 3);
        }

        Kit.Icon(node, "lockPre", "ui/buttons#coin-lock").At(62, -56).Scaled(0.8f);
        var button = isHair ? new ClothesPartBtn_Hair() : new ClothesPartBtn();
        (button.partType, button.isDefWear, button.frame) = (type, type != ClothesPartType.suit, frame);
        return node.Add(button);
    }

    /// <summary>
    /// Stacks one hairstyle from four layers. Only the "tinted" layer takes the chosen colour; the
    /// lines come last so that the colour doesn't cover them.
    /// </summary>
    private static void AddHairPreview(Node button, string item, string address)
    {
        var preview = button.AddWidget(item).Node;
        Kit.Icon(preview, ClothesPartBtn_Hair.OutlineName, $"{address}_rim");
        // The silhouette holds the whole back of the hair, so the face goes again on top of it.
        Kit.Icon(preview, "face", "tiko/body#touModle");
        Kit.Icon(preview, ClothesPartBtn_Hair.TintedName, address);
        Kit.Icon(preview, "lines", address + Mascot.OutlineSuffix);
    }

    private static HairColorBtn AddColour(Node cabinet, int index, HairTint tint)
    {
        // The clear block is 130 by 110, and the buttons stand 146 by 110 apart, so unscaled
        // neighbours leave a gap of 16 sideways and just meet vertically.
        var node = cabinet.AddBlock($"colour{index}", Rgba.Clear).Sized(ColourSide + 20, ColourSide).Node;
        Kit.Icon(node, "sele", $"{Sheet}#colour_ring");
        tint.ApplyTo(Kit.Icon(node, "paint", $"{Sheet}#colour"));
        Kit.Icon(node, "rim", $"{Sheet}#colour_rim");
        // The button gets the same two tints as its painted sample, so what is shown is what
        // ChangeHairColor passes on.
        return node.Add(new HairColorBtn { color1 = tint.Light, color2 = tint.Dark });
    }

    private static void AddDetailStrip(Node panel)
    {
        const float ArrowX = 250;
        var strip = panel.AddWidget("swdetailPanel").At(-DressingRoom.SideX, -442).Node;
        Kit.RoundButton(strip, "lBtn", "left", Tone.Orange).At(-ArrowX, 0);
        Kit.RoundButton(strip, "rBtn", "right", Tone.Orange).At(ArrowX, 0);

        var buy = Kit.PillButton(strip.AddWidget("coinPanel").Node, "buyBtn", 300, Tone.Yellow).Node;
        Kit.Icon(buy, "coinIcon", "coin").Fitted(96, 96).At(-80, 6);
        Kit.Number(buy, "coinText", "0", 76).Sized(156, 76).At(46, 6);

        // At 300 wide the switch reaches 150 to either side, which keeps it between the arrows
        // centred at 250.
        var switchPanel = strip.AddBlock("switchPanel", Rgba.Clear).Sized(300, 180).Node;
        var on = Kit.Icon(switchPanel, "switchImg", "ui/buttons#switch-on").Scaled(1.2f).Sprite!;
        var off = Sprite.Named("ui/buttons#switch-off");
        switchPanel.Add(new UIExecute());
        // Both language pairs get the same two sprites, so the switch looks alike in either.
        strip.Add(new CC_SWDetailPanel { switchOnSpr_en = on, switchOffSpr_en = off, switchOnSpr_zh = on, switchOffSpr_zh = off });
    }
}
