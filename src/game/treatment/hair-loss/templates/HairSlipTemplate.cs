/*
 * Builds the node tree of a bird's feather-loss treatment and returns its root. Build reads the
 * bird's kind once, makes the treatment and its patient, adds the four buttons, and then has one
 * helper for each step add that step's tool and target to the same layout. A step's button, tool
 * and target carry the same step type, so a change of type has to reach all three. The red flag
 * goes to the helpers whose slots or pictures are named differently for the two birds, and Stream
 * makes the particles of the three held tools.
 */
using static PetClinic.Game.Treatment.TreatGame;
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the hair loss: collar, potion and mist in any order, and the new feathers last, once the skin has healed. The
/// mist is the first of the two spray steps, the feathers the second.
/// </summary>
internal static class HairSlipTemplate
{
    /// <summary>
    /// HairSlip_PenJi builds its sprite names from this prefix too, so the label and fluff pictures
    /// must stay under it.
    /// </summary>
    public const string Art = "treatment/hairloss#";

    private const float PotionAngle = 84;
    private const float SprayAngle = 8;
    private const float BodySide = 2.4f;
    private const float BeakSide = 1.3f;

    private static readonly Rgba potionColour = Rgba.Hex(0x7BD0C4);
    private static readonly Rgba mistColour = Rgba.Hex(0xE9F7FF);

    public static Node Build()
    {
        bool isRed = BirdPlumage.IsRed(treatAnimalType);
        var layout = new TreatmentLayout(new Treat_HairSlip { endStepType = hairSlip_penwu2 }, new Tr_Animal_HairSlip { isRed = isRed });
        CollarTools.AddButton(layout, hairSlip_touzhao, Side.Left);
        layout.AddButton(new Tr_ToolBtn(), hairSlip_yaoshui, Art + "potion-icon", Side.Left);
        layout.AddButton(new Tr_ToolBtn(), hairSlip_penwu1, Art + "mist-icon", Side.Right);
        layout.AddButton(new PenJi_UnguentToolBtn(), hairSlip_penwu2, Art + "feather-icon", Side.Right);

        AddCollar(layout, isRed);
        AddPotion(layout);
        AddMist(layout, isRed);
        AddFeathers(layout, isRed);
        return layout.Root;
    }

    private static void AddCollar(TreatmentLayout layout, bool isRed)
    {
        // Pictures follow the order of Codes, so the first button shows the collar of code "4",
        // the code the panel offers on unguent1. First throws if a code has no collar.
        string[] pictures = [.. HairSlipTZ_UnguentPanel.Codes.Select(code => CollarTools.Collars.First(collar => collar.Code == code).Picture)];
        layout.AddPicker(TouZhao_UnguentToolBtn.PickerName, pictures, buttons => new HairSlipTZ_UnguentPanel
        {
            unguent1 = buttons[0],
            unguent2 = buttons[1],
            unguent3 = buttons[2],
            unguent4 = buttons[3],
        });
        CollarTools.AddCollars(layout, hairSlip_touzhao);
        CollarTools.AddTarget(layout, hairSlip_touzhao, BirdPlumage.CollarSlot(isRed));
    }

    /// <summary>The bottle stands on the tray and is tipped over the beak when taken; the handles open the beak.</summary>
    private static void AddPotion(TreatmentLayout layout)
    {
        var neck = Box.Around(new(0, 0.86f), new(0.7f));
        var potion = layout.AddTool(new HairSlip_YaoShui { dragRotateZ = PotionAngle }, hairSlip_yaoshui, Art + "potion", neck, y: -0.12f, scale: 1.05f);
        potion.heldEffect = potion.Node.AddChild("drops", 0, 0.9f);
        Stream(potion.heldEffect, "drop", potionColour, heading: 90, rate: 14, speed: (0.5f, 1), gravity: 4);
        // This target gets no isRed, because its Done plays a sound and dresses no slot.
        layout.AddTarget(new Mouth_TarHitYaoShui(), hairSlip_yaoshui, BodyPoint.Mouth, side: BeakSide);

        // HairSlip_YaoShui finds this node and its three handles by name when it starts, so the
        // names must match there. It wakes the node on touch and puts it back to sleep once the
        // beak has closed.
        var root = layout.Skeleton.Node.AddChild(new Node("root") { Active = false });
        foreach (var (name, bone) in new[] { ("zlgou1_tou", "head"), ("zlyw1_zui2", "beak_top"), ("zlyw1_zui1", "beak_low") })
            root.AddChild(name).Add(new BoneHandle { Skeleton = layout.Skeleton, BoneName = bone });
    }

    /// <summary>The spray reaches a little way from the nozzle, so its working part is a cloud in front of it.</summary>
    private static Box SprayReach => Box.Around(new(-1.35f, 0.78f), new(1.3f, 1.1f));

    private static void AddMist(TreatmentLayout layout, bool isRed)
    {
        var mist = layout.AddTool(new HairSlip_PenWu { dragRotateZ = SprayAngle }, hairSlip_penwu1, Art + "mist", SprayReach, x: 0.3f, y: 0.02f, scale: 0.88f);
        mist.heldEffect = mist.Node.AddChild("mist", -0.8f, 0.82f);
        Stream(mist.heldEffect, "puff", mistColour, heading: 180, rate: 26, speed: (1.6f, 2.6f), gravity: -0.6f);
        // The twinkles get a node of their own below the held effect, since Stream adds its
        // emitter to the node it is given.
        Stream(mist.heldEffect.AddChild("twinkles"), "sparkle", Rgba.White, heading: 180, rate: 8, speed: (1.2f, 2.2f), gravity: 0);
        // The flag must match the patient's, as the slot names come from it: the body is
        // dmyw1_hm_3 on the red bird and dmyw2_hlm1_3 on the yellow.
        layout.AddTarget(new ST_TarHitPenwu { isRed = isRed }, hairSlip_penwu1, BodyPoint.Belly, up: 0.5f, side: BodySide);
    }

    /// <summary>The can gets the band of the bird's own colour until a colour is chosen.</summary>
    private static void AddFeathers(TreatmentLayout layout, bool isRed)
    {
        // Code "1" falls through to the bird's own palette, so a red bird starts with label@red
        // and fluff@red.
        string own = BirdPlumage.PaletteOf(isRed, BirdPlumage.FeatherCodes[0]);
        var can = layout.AddTool(new HairSlip_PenJi { dragRotateZ = SprayAngle }, hairSlip_penwu2, Art + "can", SprayReach, x: 0.3f, y: 0.02f, scale: 0.88f);
        can.label = can.Node.AddSprite("label", $"{Art}label@{own}");
        can.label.Order = 1;
        can.heldEffect = can.Node.AddChild("spray", -0.7f, 0.74f);
        Stream(can.heldEffect, "sparkle", Rgba.White, heading: 180, rate: 12, speed: (1.4f, 2.4f), gravity: 0);
        can.fluff = Stream(can.heldEffect.AddChild("fluff"), "sparkle", Rgba.White, heading: 180, rate: 10, speed: (1.2f, 2), gravity: 0.8f);
        // Stream can name only general particle pictures, so the fluff replaces its sparkle here.
        // SwitchUnguent replaces it again, with the band, when a colour is chosen, and needs both
        // fields set.
        can.fluff.Sprites = [Sprite.Named($"{Art}fluff@{own}")];
        can.fluff.Spin = (-120, 120);
        layout.AddTarget(new ST_TarHitPenJi { isRed = isRed }, hairSlip_penwu2, BodyPoint.Belly, up: 0.5f, side: BodySide);
        AddColourPicker(layout);
    }

    /// <summary>One group of four feathers for each bird, each group starting with the bird's own colour.</summary>
    private static void AddColourPicker(TreatmentLayout layout)
    {
        var (panel, backdrop) = PickerBoard.AddBoard(layout, PenJi_UnguentToolBtn.PickerName, BirdPlumage.FeatherCodes.Length);
        // Tiles follow FeatherCodes, the array the panel zips with its buttons, so picture and
        // code agree by position: the red group shows red, sky, lilac, rainbow for "1" to "4".
        Button[] Group(Node group, bool isRed) =>
            PickerBoard.AddTiles(group, [.. BirdPlumage.FeatherCodes.Select(code => $"{Art}plume@{BirdPlumage.PaletteOf(isRed, code)}")]);
        // Both groups are built whichever bird is treated; the panel's OnStart leaves just the
        // patient's active.
        var (red, yellow) = (panel.AddChild("bird_red"), panel.AddChild("bird_yellow"));
        var (r, y) = (Group(red, isRed: true), Group(yellow, isRed: false));
        panel.Add(new HairSlipPJ_UnguentPanel
        {
            darkObj = backdrop,
            bird_red = red,
            bird_yellow = yellow,
            unguent1 = r[0],
            unguent2 = r[1],
            unguent3 = r[2],
            unguent4 = r[3],
            unguent5 = y[0],
            unguent6 = y[1],
            unguent7 = y[2],
            unguent8 = y[3],
        });
    }

    /// <summary>
    /// Heading is the middle of a 28 degree fan, so 180 emits between 166 and 194. Reach comes from
    /// speed and lifetime: a mist puff at 2.6 for 0.7 seconds covers at most about 1.8 units,
    /// before drag and gravity. The emitter is returned so that a caller can adjust it further.
    /// </summary>
    private static ParticleEmitter Stream(Node node, string sprite, Rgba colour, float heading, Between speed, float rate, float gravity) =>
        node.Add(new ParticleEmitter
        {
            Sprites = [Sprite.Named($"effects/particles#{sprite}")],
            Colours = [colour],
            Loops = true,
            InWorldSpace = true,
            Rate = rate,
            ShapeSize = new(0.2f),
            Direction = (heading - 14, heading + 14),
            Lifetime = (0.35f, 0.7f),
            Speed = speed,
            Size = (0.3f, 0.55f),
            Gravity = gravity,
            Drag = 1.2f,
            SizeOverLife = LifeCurves.Pop,
        });
}
