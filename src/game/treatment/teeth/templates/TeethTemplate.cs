/*
 * Builds the node tree of the teeth treatment: a close-up of the mouth, the dirt on it, four
 * buttons and four tools. A step value ties each group together, because Tr_Drag hits a target
 * only when both carry the same stepType. Build makes the layout, hands the treatment its view,
 * spots and buttons, and then adds one tool per step, each with its own effects.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>Lays out the teeth: flossing first, brushing last. The spots are placed on the teeth of the close-up.</summary>
internal static class TeethTemplate
{
    private const string Art = "treatment/teeth#";
    /// <summary>
    /// The close-up and the parent of the spots both take this height, so a change here moves the
    /// dirt along with the teeth.
    /// </summary>
    private const float ViewY = 0.6f;
    private const int ViewOrder = TreatOrder.Patient + 1;

    public static Node Build()
    {
        // Only the first and last steps are named; teeth_yadong and teeth_yagou get no order here.
        var treat = new Treat_Teeth { firstStepType = teeth_yaxian, endStepType = teeth_yashua };
        var layout = new TreatmentLayout(treat, new Tr_AnimalBase());
        treat.teethGroup = AddView(layout.Root);
        treat.animal_common = AddSpots(layout.IllPart);
        treat.stepBtn1 = AddButton(layout, teeth_yaxian, "floss-icon", Side.Left);
        treat.stepBtn2 = AddButton(layout, teeth_yadong, "drill-icon", Side.Left);
        treat.stepBtn3 = AddButton(layout, teeth_yagou, "hook-icon", Side.Right);
        treat.stepBtn4 = AddButton(layout, teeth_yashua, "brush-icon", Side.Right);
        AddFloss(layout);
        AddDrill(layout);
        AddHook(layout);
        AddBrush(layout);
        return layout.Root;
    }

    private static ImageView AddButton(TreatmentLayout layout, TreatGame.TreatStepType step, string icon, Side side) =>
        layout.AddButton(new Tr_ToolBtn(), step, Art + icon, side).Node.Require<ImageView>();

    private static Node AddView(Node root)
    {
        var view = root.AddChild("teethGroup", 0, ViewY).Add(new SortLayer { Order = ViewOrder }).Node;
        view.AddSprite(Art + "veil").Size = new(26, 13);
        // The animal is read while the tree is built, so treatAnimalType must be set before Build
        // runs.
        view.AddSprite("bg", $"{Art}mouth@{TreatGame.treatAnimalType}");
        return view;
    }

    private static Node AddSpots(Node spots)
    {
        spots.LocalY = ViewY;
        // Each place is x, y and angle, counted from the spots' node. The second stain has y 0.74,
        // which with ViewY makes 1.34 above the parent's origin if that node is unscaled.
        Add<Dirty_TarHitYS>(teeth_yashua, "stain", (-2.46f, 0.56f, 10), (1.54f, 0.74f, 0), (-0.5f, -2.18f, 180), (2.2f, -1.56f, 210));
        Add<Dirty_TarHitYG>(teeth_yagou, "tartar", (-0.52f, 1.12f, 0), (2.48f, 0.9f, -11), (-2.34f, -1.78f, 148));
        Add<Dirty_TarHitYD>(teeth_yadong, "cavity", (-1.52f, 0.72f, 0), (0.54f, 0.8f, 0), (1.38f, -2.02f, 12));
        // The bits of food share a step and a type but differ in picture, so each needs its own
        // call.
        Add<Dirty_TarHitYX>(teeth_yaxian, "bit-leaf", (-1, -2, -10));
        Add<Dirty_TarHitYX>(teeth_yaxian, "bit-carrot", (0, 0.46f, 170));
        Add<Dirty_TarHitYX>(teeth_yaxian, "bit-fishbone", (2, 0.4f, 170));
        return spots;

        // Makes one node and one new T per place. All places of a call share the node name, so a
        // name alone does not tell them apart.
        void Add<T>(TreatGame.TreatStepType step, string sprite, params (float X, float Y, float Angle)[] places) where T : DirtySpot, new()
        {
            foreach (var (x, y, angle) in places)
            {
                var spot = spots.AddSprite(sprite, Art + sprite, x, y).Node;
                spot.LocalAngle = angle;
                spot.AddColliderBox(1.1f, 1.1f);
                spot.Add(new T { stepType = step });
            }
        }
    }

    private static void AddFloss(TreatmentLayout layout)
    {
        var thread = Box.Around(new(0, 0.76f), new(0.7f, 0.4f));
        // The tool lies at 66 degrees; Tr_Drag.OutPlate turns it to dragRotateZ, here 20, and
        // ReturnToTray restores the angle recorded at the start.
        var floss = layout.AddTool(new Teeth_YaXian { dragRotateZ = 20 }, teeth_yaxian, Art + "floss", thread, angle: 66, scale: 1.15f);
        floss.Node.AddSprite("yaxian", Art + "thread").Order = -1;
    }

    private static void AddDrill(TreatmentLayout layout)
    {
        var burr = Box.Around(new(-0.87f, -0.5f), new(0.4f));
        var drill = layout.AddTool(new Teeth_YaJi { dragRotateZ = -25 }, teeth_yadong, Art + "drill", burr, x: -0.2f, y: 0.16f).Node;
        var bit = drill.AddSprite("burr", Art + "burr", -0.87f, -0.2f);
        bit.Order = -1;
        // The Wiggle sits on the bit's node, so the handle keeps still. Out and back take 0.05 s
        // each, which makes ten strokes a second.
        bit.Node.Add(new Wiggle { Shift = new(0, 0.07f, 0), Seconds = 0.05f });
        // Tr_Drag.OnStart finds this child by its name; under another name the sparkles would no
        // longer start and stop with the touch.
        Spray(drill.AddChild("dragPs", -0.87f, -0.62f), "sparkle-gold", rate: 14, size: (0.25f, 0.45f), gravity: 0);
    }

    private static void AddHook(TreatmentLayout layout)
    {
        var point = Box.Around(new(-1.16f, 0), new(0.5f));
        var hook = layout.AddTool(new Teeth_YaGou { dragRotateZ = -35 }, teeth_yagou, Art + "hook", point, angle: -8);
        var tip = hook.Node.AddSprite("tip", Art + "hook-tip", -0.26f);
        tip.Order = -1;
        tip.Node.Add(new Wiggle { Turn = 11, Seconds = 0.12f });
        // Tr_Drag switches this whole node on and off with the touch, so the emitter is left to
        // play on activation.
        hook.heldEffect = hook.Node.AddChild(new Node("crumbs") { Active = false, LocalPosition = new(-1.18f, -0.12f, 0) });
        Spray(hook.heldEffect, "crumb", rate: 12, size: (0.2f, 0.34f), gravity: 7).Colours = [Rgba.Hex(0xF0C27A)];
    }

    private static void AddBrush(TreatmentLayout layout)
    {
        var bristles = Box.Around(new(-0.86f, 0.3f), new(0.8f, 0.6f));
        var brush = layout.AddTool(new Teeth_YaShua { dragRotateZ = -18 }, teeth_yashua, Art + "brush", bristles, y: -0.2f);
        brush.effect = Spray(brush.Node.AddChild("foam", -0.86f, 0.4f), "bubble", rate: 26, size: (0.3f, 0.8f), gravity: -1);
        // Without this the foam would start as soon as its node is active; now it waits to be
        // played through brush.effect.
        brush.effect.PlaysOnActivate = false;
    }

    /// <summary>
    /// Particles live in world space, so they stay behind when the tool moves on. Rate times
    /// lifetime gives the crowd: 26 a second for 0.4 to 0.8 s is about 16 bubbles at once.
    /// </summary>
    private static ParticleEmitter Spray(Node node, string sprite, float rate, Between size, float gravity) => node.Add(new ParticleEmitter
    {
        Sprites = [Sprite.Named($"effects/particles#{sprite}")],
        Loops = true,
        InWorldSpace = true,
        Rate = rate,
        ShapeSize = new(0.3f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.6f, 1.8f),
        Size = size,
        Gravity = gravity,
        SizeOverLife = LifeCurves.Pop,
    });
}
