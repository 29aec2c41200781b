/*
 * Furnishes five steps of the wound treatment: leaves, shaving, dirt, redness and ointment.
 * WoundTemplate.Build calls the four Add methods on one TreatmentLayout, and the step type passed
 * to each call ties a button, its tray and its tool together. The tool classes later find some of
 * the children made here by name, so those names must match on both sides. Tool hit boxes are
 * centred on the working end, in the tool's own coordinates.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>The buttons, the tools on the tray and the ointment picker of the wound. Lengths are world units.</summary>
internal static class WoundTools
{
    private const string Art = WoundTemplate.Art;

    // The tweezers lie along the top of the tray, and the dish for the leaves below their tips.
    private const float TweezersAngle = 6;
    private static readonly Vector2 tweezersOnTray = new(0.3f, 0.42f);
    private static readonly Vector2 tweezersJoint = new(1.3f, 0.02f);
    private static readonly Vector2 tweezersGrip = new(-1.33f, -0.02f);
    private static readonly Vector2 dishOnTray = new(-0.62f, -0.36f);

    /// <summary>
    /// Needs a place for each leaf on the patient, since Wound_Tweezers lays a leaf in the first
    /// place without children; with too few, the leaf would stay between the tips.
    /// </summary>
    public static void AddTweezers(TreatmentLayout layout, int leaves)
    {
        layout.AddButton(new Tr_ToolBtn(), wound_leaves, Art + "tweezers-icon", Side.Left);
        var tray = layout.TrayOf(wound_leaves);
        var dish = tray.AddSprite("dish", Art + "dish", dishOnTray.X, dishOnTray.Y);
        var places = dish.Node.AddChild("leaves");
        places.Add(new SortLayer { Order = WoundSites.LeafOrder });

        var tweezers = layout.AddTool(
            new Wound_Tweezers { dragRotateZ = -25 }, wound_leaves, Art + "tweezers", Box.Around(tweezersGrip, new(0.7f)),
            tweezersOnTray.X, tweezersOnTray.Y, TweezersAngle);
        // Wound_Tweezers requires a child of this name and turns it to close and open the jaw, so
        // the sprite hangs at the joint.
        tweezers.Node.AddSprite("rotatTf", Art + "tweezers-jaw", tweezersJoint.X, tweezersJoint.Y).Order = -1;
        tweezers.clampLeavesPoint = tweezers.Node.AddChild("clampLeavesPoint", tweezersGrip.X, tweezersGrip.Y);
        // Centres the row on the dish, 0.3 apart, with odd places 0.06 lower. Four leaves give x =
        // -0.45, -0.15, 0.15, 0.45 and y = 0.08, 0.02, 0.08, 0.02.
        tweezers.leavesPutPoints = [.. Enumerable.Range(0, leaves).Select(i => places.AddChild($"place{i}", (i - (leaves - 1) / 2f) * 0.3f, 0.08f - 0.06f * (i % 2)))];

        // When the tweezers come back to their tray angle, their tips are over the middle of the dish.
        var grip = Vector2.Transform(tweezersGrip, Matrix3x2.CreateRotation(float.DegreesToRadians(TweezersAngle)));
        // The tweezers are moved by their origin, so the turned grip, about (-1.32, -0.16), is
        // subtracted from the dish's position; that gives about (0.70, -0.12), with 0.08 added to
        // lift the tips.
        tweezers.tweezersPutPoint = tray.AddChild("tweezersPutPoint", dishOnTray.X - grip.X, dishOnTray.Y - grip.Y + 0.08f);
    }

    public static void AddShaver(TreatmentLayout layout)
    {
        var blade = Box.Around(new(-1.02f, 0), new(0.6f, 0.9f));
        layout.AddButton(new Tr_ToolBtn(), wound_cutHair, Art + "shaver-icon", Side.Left);
        var shaver = layout.AddTool(new Wound_Shaver(), wound_cutHair, Art + "shaver", blade, angle: 8);
        var hair = shaver.Node.AddChild("hairPs", -1.12f, 0);
        // The hair drawing is chosen by the patient's kind as the layout is built, so
        // treatAnimalType must be set by then.
        shaver.hairPs = Spray(hair, $"{Art}hair@{TreatGame.treatAnimalType}", rate: 22, size: (0.35f, 0.6f), gravity: 6);
        shaver.hairPs.Spin = (-200, 200);
    }

    public static void AddSwabs(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), wound_cleanDirty, Art + "cotton-icon", Side.Left);
        // One order below the tool, so that the swab is drawn in front of the bowl.
        layout.TrayOf(wound_cleanDirty).AddSprite("bowl", Art + "bowl", 0.72f, -0.12f).Order = TreatOrder.ToolOnTray - 1;
        layout.AddTool(new Wound_Swab(), wound_cleanDirty, Art + "cotton", Box.Around(Vector2.Zero, new(0.9f)), x: -0.55f, y: 0.05f);

        layout.AddButton(new Tr_ToolBtn(), wound_wipeRed, Art + "swab-icon", Side.Right);
        layout.TrayOf(wound_wipeRed).AddSprite("bottle", Art + "bottle", 0.95f, 0.02f).Order = TreatOrder.ToolOnTray - 1;
        layout.AddTool(new Wound_Swab { dragRotateZ = 30 }, wound_wipeRed, Art + "swab", Box.Around(new(-1.08f, 0), new(0.6f)), x: -0.35f, angle: 12);
    }

    /// <summary>
    /// Both ointments belong to the same step; the code on the picker's button and in unguentStr
    /// tells them apart, so the two must agree.
    /// </summary>
    public static void AddUnguents(TreatmentLayout layout)
    {
        layout.AddButton(new Wound_UnguentToolBtn(), wound_wounds, Art + "unguent-icon", Side.Right);
        layout.AddPicker(Wound_UnguentToolBtn.PanelName_SeleUnguent, [Art + "tube", Art + "pot"],
            buttons => new Wound_UnguentPanel { unguent1 = buttons[0], unguent2 = buttons[1] });
        AddUnguent(layout, Wound_UnguentPanel.PlainUnguent, "tube", new(-1.12f, -0.02f), "sparkle", angle: 10);
        AddUnguent(layout, Wound_UnguentPanel.OtherUnguent, "pot", new(-1.02f, 0.1f), "sparkle-gold", angle: 0);
    }

    /// <summary>An ointment as it lies on the tray, with its look in the hand, whose working end is <paramref name="tip"/>.</summary>
    private static void AddUnguent(TreatmentLayout layout, string code, string look, Vector2 tip, string sparkle, float angle)
    {
        var unguent = layout.AddTool(
            new Wound_Unguent { unguentStr = code, dragRotateZ = 22, dabLook = Sprite.Named($"{Art}dab-{look}") },
            wound_wounds, Art + look, Box.Around(tip, new(0.7f)), angle: angle);
        unguent.Node.Name = $"{nameof(Wound_Unguent)}{code}";
        // Stays hidden until Wound_Unguent.OutPlate shows it in place of the tray sprite; HideDrag
        // swaps them back.
        unguent.Node.AddSprite("dragShow", $"{Art}{look}-open").Node.Active = false;
        Spray(unguent.Node.AddChild("dragPs", tip.X, tip.Y), $"effects/particles#{sparkle}", rate: 10, size: (0.25f, 0.45f), gravity: 0);
    }

    /// <summary>
    /// Returns the emitter so that a caller can adjust it further, as AddShaver does with the spin.
    /// </summary>
    private static ParticleEmitter Spray(Node node, string sprite, float rate, Between size, float gravity) => node.Add(new ParticleEmitter
    {
        Sprites = [Sprite.Named(sprite)],
        Loops = true,
        InWorldSpace = true,
        Rate = rate,
        ShapeSize = new(0.3f),
        Lifetime = (0.5f, 0.9f),
        Speed = (0.6f, 1.6f),
        Size = size,
        Gravity = gravity,
        SizeOverLife = LifeCurves.Pop,
    });
}
