/*
 * Builds the node tree of the red-eyes treatment: the treatment behaviour with its first and last
 * step, the patient, and for each step a button, a tool and the targets it works on. Build creates
 * the layout first, because each helper adds to it, and returns its root at the end. The tissue
 * and the swab are placed through the layout's trays, while the hand is put together node by node
 * beside its pad and handed back, since Treat_RedEye.ChangeStep calls it directly.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out red eyes. The eye is held open first and the drops go in last; tears and sleep may be cleaned in either
/// order. Every target sits on one of the patient's two eyes.
/// </summary>
internal static class RedEyesTemplate
{
    private const string Art = "treatment/red-eyes#";
    private const float TearsBelowEye = -0.75f;
    private const float TearTargetSide = 1.3f;

    /// <summary>The hand waits where the tray shows its tools, since the hand's step has no tray.</summary>
    private const float PadWideX = 6.96f;

    private const float PadNarrowX = 5.18f;
    private const float PadY = -4.05f;
    private const float HandAbovePad = 0.45f;

    /// <summary>
    /// The side letter completes the names of the patient's slots, so "l" gives tear_l and
    /// red_eye_l, and it also decides in AddSwab which way the nose lies.
    /// </summary>
    private static readonly (string BodyPoint, string Side)[] eyes = [(BodyPoint.LeftEye, "l"), (BodyPoint.RightEye, "r")];

    public static Node Build()
    {
        var treat = new Treat_RedEye { firstStepType = redEye_hand, endStepType = redEye_potion };
        var layout = new TreatmentLayout(treat, new Tr_Animal_RedEye());
        treat.eye_Hand = AddHand(layout);
        AddTissue(layout);
        AddSwab(layout);
        EyeDropsTemplate.AddTo(layout, eyes);
        return layout.Root;
    }

    private static Eye_Hand AddHand(TreatmentLayout layout)
    {
        var button = layout.AddButton(new Tr_ToolBtn_Hand(), redEye_hand, Art + "hand-icon", Side.Left).Node;
        button.AddColliderBox();
        button.Add(new Eye_HandGrip());

        // Pad and hand share this place, with the hand 0.45 higher, at y -3.6.
        var place = new Vector3(HallRoom.CalculateScale(PadWideX, PadNarrowX), PadY, 0);
        var pad = layout.Root.AddChild(new Node("handPad") { LocalPosition = place });
        pad.Add(new SortGroup { Order = TreatOrder.Tray });
        pad.AddSprite(Art + "hand-pad");
        pad.AddColliderBox(2.4f, 1.9f);
        var padTouch = pad.Add(new TouchItem());

        var hand = layout.Root.AddChild(new Node(nameof(Eye_Hand)) { LocalPosition = place + new Vector3(0, HandAbovePad, 0) });
        hand.Add(new SortGroup { Order = TreatOrder.HeldTool });
        hand.AddSprite(Art + "hand");
        hand.AddColliderBox(1.7f, 2.2f, 0, 0.5f);
        var tool = hand.Add(new Eye_Hand { stepType = redEye_hand, executeTouchItem = padTouch });
        // This small box is a collider of its own, apart from the larger one on the hand.
        tool.hitColl = hand.AddChild("hit", 0, 1.1f).AddColliderBox(0.6f, 0.6f);

        // Each eye keeps its own progress, so holding one open does nothing for the other.
        foreach (var (eye, _) in eyes)
            layout.AddTarget(new Eye_TarHitHand(), redEye_hand, eye);
        return tool;
    }

    private static void AddTissue(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), redEye_paper, Art + "tissue-icon", Side.Left);
        // One order above ToolOnTray puts the pack in front of whatever is drawn at that order.
        layout.TrayOf(redEye_paper).AddSprite("pack", Art + "tissue-pack", y: -0.2f).Order = TreatOrder.ToolOnTray + 1;
        var tissue = layout.AddTool(new Eye_Paper { isDefDisableSR = true, dragRotateZ = -10 }, redEye_paper, Art + "tissue", Box.Around(Vector2.Zero, new(0.9f)));
        tissue.Node.Require<ColliderBox>().Size = new(3, 1.8f);

        foreach (var (eye, side) in eyes)
            layout.AddTarget(new Eye_TarHitTear { tearSlotNames = [$"tear_{side}"] }, redEye_paper, eye, up: TearsBelowEye, side: TearTargetSide);
    }

    private static void AddSwab(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), redEye_dirty, Art + "swab-icon", Side.Right);
        layout.TrayOf(redEye_dirty).AddSprite("jar", Art + "swab-jar", y: -0.1f).Order = TreatOrder.ToolOnTray + 1;
        var tipBox = Box.Around(new(-0.78f, 0), new(0.45f));
        var swab = layout.AddTool(new Eye_Swab { isDefDisableSR = true, dragRotateZ = 35 }, redEye_dirty, Art + "swab", tipBox);
        swab.Node.Require<ColliderBox>().Size = new(3, 1.8f);

        // Sleep gathers in the inner corner and along the lower lid; the inner corner faces the nose.
        foreach (var (eye, side) in eyes)
        {
            // The left eye has the nose towards positive x, so its big crust sits at 0.95 and its
            // small one at -0.55; the right eye mirrors them to -0.95 and 0.55.
            float inward = side == "l" ? 1 : -1;
            AddCrust(layout, eye, "crust-big", 0.95f * inward, -0.25f);
            AddCrust(layout, eye, "crust-small", -0.55f * inward, -0.85f);
        }
    }

    private static void AddCrust(TreatmentLayout layout, string eye, string sprite, float across, float up)
    {
        // The spot is not told its step, so the target added to it must carry redEye_dirty itself.
        var crust = layout.AddSpot(sprite, eye, across, up);
        crust.AddSprite(Art + sprite);
        crust.AddColliderBox(1.1f, 1.1f);
        crust.Add(new Tr_TarHitFadeSR { stepType = redEye_dirty });
    }
}
