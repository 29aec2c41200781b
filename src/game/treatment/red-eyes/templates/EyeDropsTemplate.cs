using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>Lays out the eye drops: their picker, the three bottles on the tray, and the drop that falls from each.</summary>
internal static class EyeDropsTemplate
{
    private const string Art = "treatment/red-eyes#";
    private const float DropScale = 1.3f;

    /// <summary>A bottle lies on its side in the tray, and stands up, nozzle down, once it is taken.</summary>
    private const float BottleOnTrayAngle = 78;

    private const float BottleOnTrayScale = 0.9f;

    private static readonly (string Code, Rgba Colour)[] bottles =
        [("1", Rgba.Hex(0x58B7E8)), ("2", Rgba.Hex(0x7BD88F)), ("3", Rgba.Hex(0xFF8FB0))];

    public static void AddTo(TreatmentLayout layout, (string BodyPoint, string Side)[] eyes)
    {
        layout.AddButton(new Wound_UnguentToolBtn(), redEye_potion, Art + "drops-icon", Side.Right);
        // Just below the nozzle, where each drop begins.
        var tipBox = Box.Around(new(0, -1.15f), new(0.55f));
        foreach (var (code, colour) in bottles)
        {
            var bottle = layout.AddTool(new Eye_Potion { unguentStr = code }, redEye_potion, $"{Art}bottle-{code}", tipBox, angle: BottleOnTrayAngle, scale: BottleOnTrayScale);
            Drip(bottle.Node.AddChild("dragPs", 0, -1.05f), colour);
        }

        var drop = layout.Root.AddChild(new Node("potionDrop") { Active = false });
        drop.Add(new SortGroup { Order = TreatOrder.Ailment + 1 });
        foreach (var (code, _) in bottles)
            drop.AddSprite(code, $"{Art}drop-{code}", scale: DropScale);
        foreach (var (eye, side) in eyes)
            layout.AddTarget(new Eye_TarHitRed { redEyeSlotName = $"red_eye_{side}", potionDropObj = drop }, redEye_potion, eye);

        layout.AddPicker(Wound_UnguentToolBtn.PanelName_SeleUnguent, [.. bottles.Select(bottle => $"{Art}bottle-{bottle.Code}")], tiles => new Eye_UnguentPanel
        {
            unguent1 = tiles[0],
            unguent2 = tiles[1],
            unguent3 = tiles[2],
        });
    }

    /// <summary>Sparkling drips of the bottle's own colour while it is held.</summary>
    private static void Drip(Node node, Rgba colour) => node.Add(new ParticleEmitter
    {
        Sprites = [Sprite.Named("effects/particles#dot"), Sprite.Named("effects/particles#sparkle")],
        Colour = colour,
        Loops = true,
        InWorldSpace = true,
        Rate = 10,
        ShapeSize = new(0.2f),
        Lifetime = (0.4f, 0.7f),
        Speed = (0.2f, 0.7f),
        Size = (0.14f, 0.3f),
        Gravity = 4,
        SizeOverLife = LifeCurves.Pop,
    });
}
