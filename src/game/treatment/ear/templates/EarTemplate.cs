/*
 * Builds the node tree of the ear treatment through one TreatmentLayout, whose root Build returns.
 * Each Add method lays out one step with its button and tool, and puts a target on both ears. The
 * close-up comes from EarCloseUp and has no tool button, as it opens when the magnifier touches an
 * ear. The ailments of the steps lie on the same ears at the same time, so the order constants
 * decide which covers which.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the ear. The ears are looked into and cleaned first, so that the drops reach them; the ointment, which
/// soothes them, comes last. Both ears carry a share of every step.
/// </summary>
internal static class EarTemplate
{
    private const string Art = "treatment/ear#";
    private const float EarTargetSide = 1.25f;
    private const float SmudgeScale = 0.85f;

    // Back to front on the ear.
    private const int SoreOrder = TreatOrder.Ailment;
    private const int FungusOrder = TreatOrder.Ailment + 1;
    private const int SmudgeOrder = TreatOrder.Ailment + 2;
    /// <summary>
    /// The topmost ailment, as it is the first to go. The falling drop shares this order, and the
    /// ointment lies one above it.
    /// </summary>
    private const int PlugOrder = TreatOrder.Ailment + 3;

    private static readonly string[] ears = [BodyPoint.LeftEar, BodyPoint.RightEar];

    public static Node Build()
    {
        var treat = new Treat_Ear { firstStepType = ear_magnifyingGlass, endStepType = ear_unguent };
        var layout = new TreatmentLayout(treat, new Tr_Animal_Ear());
        AddMagnifier(layout);
        // The swab's step, ear_cleanDirty, is laid out in here; its tray comes up when the
        // close-up calls ShowPlate, half a second after it opens.
        EarCloseUp.AddTo(layout);
        AddDrops(layout);
        AddWipe(layout);
        AddOintment(layout);
        return layout.Root;
    }

    private static void AddMagnifier(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), ear_magnifyingGlass, Art + "magnifier-icon", Side.Left);
        var lens = Box.Around(new(-0.6f, 0), new(1));
        layout.AddTool(new Ear_MagnifyingGlass { dragRotateZ = -25 }, ear_magnifyingGlass, Art + "magnifier", lens, x: 0.1f, angle: 12, scale: 1.1f);
        foreach (string ear in ears)
        {
            var plug = layout.AddTarget(new Ear_TarHitMagnifyingGlass(), ear_magnifyingGlass, ear, side: EarTargetSide).Node;
            // The wax belongs to the target's node, so it vanishes when FinishedThisEarDirty
            // switches that node off.
            plug.AddSprite(Art + "wax").Order = PlugOrder;
        }
    }

    private static void AddDrops(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), ear_potion, Art + "bottle-icon", Side.Left);
        var nozzle = Box.Around(new(0, 0.86f), new(0.6f));
        // The nozzle is at the top of the bottle, 0.86 above its middle, so a turn of 180 degrees
        // in the hand points it down at the ear.
        layout.AddTool(new Ear_Potion { dragRotateZ = 180 }, ear_potion, Art + "bottle", nozzle, y: -0.1f);
        // The offsets mirror each other, −0.2 on the left ear and 0.2 on the right, so the fungus
        // sits alike on both.
        foreach (var (ear, across) in (ReadOnlySpan<(string, float)>)[(BodyPoint.LeftEar, -0.2f), (BodyPoint.RightEar, 0.2f)])
        {
            var fungus = layout.AddTarget(new Ear_TarHitPotion(), ear_potion, ear, across, up: -0.55f, side: EarTargetSide);
            fungus.Node.AddSprite(Art + "fungus").Order = FungusOrder;
            // The drop starts inactive and must be handed to the target, which has no other link
            // to it here.
            fungus.potionDropObj = fungus.Node.AddChild(new Node("drop") { Active = false });
            fungus.potionDropObj.AddSprite(Art + "drop").Order = PlugOrder;
        }
    }

    private static void AddWipe(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), ear_wetTissue, Art + "wipe-icon", Side.Right);
        layout.TrayOf(ear_wetTissue).AddSprite("pack", Art + "wipe-pack", y: -0.1f).Order = TreatOrder.ToolOnTray + 1;
        var wipe = layout.AddTool(new Ear_WetTissue { dragRotateZ = 10 }, ear_wetTissue, Art + "wipe", Box.Around(Vector2.Zero, new(1)), scale: 1.3f);
        // Widens the area that takes the touch to 2 by 1.2, so that a touch on the pack also pulls
        // out a wipe.
        wipe.Node.Require<ColliderBox>().Size = new(2, 1.2f);
        foreach (var (ear, across) in (ReadOnlySpan<(string, float)>)[(BodyPoint.LeftEar, -0.3f), (BodyPoint.RightEar, 0.3f)])
        {
            // Placed at 0.8 up, while the fungus is at −0.55, so the two ailments of an ear lie
            // apart.
            var smudge = layout.AddTarget(new Tr_TarHitFadeSR(), ear_wetTissue, ear, across, up: 0.8f, side: EarTargetSide);
            smudge.Node.AddSprite(Art + "smudge").Order = SmudgeOrder;
            smudge.Node.SetScale(SmudgeScale);
        }
    }

    private static void AddOintment(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), ear_unguent, Art + "tube-icon", Side.Right);
        var nozzle = Box.Around(new(-0.94f, 0), new(0.6f));
        // OutPlate brings the tube to 0.85 of its size within 0.3 seconds, and HideDrag sets it
        // back to 1 when the step is put away.
        layout.AddTool(new Ear_Unguent { dragRotateZ = 28, outPlateScale = 0.85f }, ear_unguent, Art + "tube", nozzle, angle: -8);
        foreach (string ear in ears)
        {
            var sore = layout.AddTarget(new Ear_TarHitUnguent(), ear_unguent, ear, side: EarTargetSide).Node;
            sore.AddSprite(Art + "sore").Order = SoreOrder;
            // Ear_TarHitUnguent finds this child by its name, hides it at the start and shows it
            // when the tube touches. As a child of the sore it moves with it.
            var cream = sore.AddSprite("unguent", Art + "cream");
            // Gives TreatOrder.Ailment + 4, above everything else laid on the ear here, so the
            // cream spreads over the sore and is not hidden.
            cream.Order = PlugOrder + 1;
        }
    }
}
