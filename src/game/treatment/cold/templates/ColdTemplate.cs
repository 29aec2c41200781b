/*
 * Builds the node tree of the cold treatment through one TreatmentLayout, whose root Build
 * returns. Each Add method lays out one step, tying its button, tray, tool and target together by
 * the same step type. Some child nodes are found by name at run time, so a name changed here must
 * also change in the class that looks it up.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>Lays out the cold. The nose is wiped first, and the injection, which ends the fever, comes last.</summary>
internal static class ColdTemplate
{
    private const string Art = "treatment/cold#";

    public static Node Build()
    {
        var layout = new TreatmentLayout(new Treat_Cold { firstStepType = cold_paper, endStepType = cold_injector }, new Tr_Animal_Cold());
        AddPaper(layout);
        AddThermometer(layout);
        AddMedicine(layout);
        AddInjector(layout);
        return layout.Root;
    }

    private static void AddPaper(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), cold_paper, Art + "tissue-icon", Side.Left);
        layout.AddTool(new Tr_Drag { dragRotateZ = 12 }, cold_paper, Art + "tissue", Box.Around(Vector2.Zero, Vector2.One), y: 0.42f);
        // One order above the tools on the tray, so the box hides the lower part of the tissue,
        // which seems to stick out of it.
        layout.TrayOf(cold_paper).AddSprite("box", Art + "tissue-box", y: -0.28f).Order = TreatOrder.ToolOnTray + 1;
        layout.AddTarget(new Cold_TarHitPaper(), cold_paper, BodyPoint.Nose, up: -0.8f);
    }

    private static void AddThermometer(TreatmentLayout layout)
    {
        var tip = Box.Around(new(-1.1f, 0), new(0.8f));
        layout.AddButton(new Tr_ToolBtn(), cold_thermometer, Art + "thermometer-icon", Side.Left);
        var thermometer = layout.AddTool(new Cold_Thermometer(), cold_thermometer, Art + "thermometer", tip, angle: 16, scale: 1.05f).Node;
        // Cold_Thermometer finds both screens by these names and keeps just one of them active, so
        // they lie on the same spot.
        thermometer.AddSprite("greenScreen", Art + "screen-green");
        thermometer.AddSprite("redScreen", Art + "screen-red");
        // The thermometer becomes a child of this point and moves to its local zero, so the offset
        // here decides where it rests in the mouth.
        layout.AddTarget(new Cold_TarHitThermometer(), cold_thermometer, BodyPoint.Mouth).Node.AddChild("point", 1.32f, 0.04f);
    }

    private static void AddMedicine(TreatmentLayout layout)
    {
        // This step gets no AddTarget call here: Treat_Cold.InitAll sets it up with AddMouthStep.
        layout.AddButton(new Tr_ToolBtn(), cold_medicine, Art + "pill", Side.Right);
        layout.TrayOf(cold_medicine).AddSprite("jar", Art + "pill-jar", -0.78f, 0.04f, 0.9f);
        layout.TrayOf(cold_medicine).AddSprite("dish", Art + "pill-dish", 0.62f, -0.26f, 1.05f);
        var pill = layout.AddTool(new Cold_Medicine(), cold_medicine, Art + "pill", Box.Around(Vector2.Zero, Vector2.One));

        // Wherever the child touches the jar or the dish, a pill comes out.
        pill.Node.Require<ColliderBox>().Size = new(3, 1.8f);
    }

    private static void AddInjector(TreatmentLayout layout)
    {
        var needle = Box.Around(new(-0.85f, 0), new(0.7f));
        layout.AddButton(new Tr_ToolBtn(), cold_injector, Art + "injector-icon", Side.Right);
        var injector = layout.AddTool(
            new Cold_Injector { dragRotateZ = 30 }, cold_injector, Art + "injector", needle, x: -0.28f, y: -0.06f, angle: 16, scale: 1.1f).Node;
        injector.AddSprite("dose", Art + "injector-dose").Order = -2;
        // The plunger starts at the same x that ReturnToTray restores. Its order puts it in front
        // of the dose, at −2.
        injector.AddSprite("push", Art + "plunger", Cold_Injector.PlungerFull).Order = -1;
        // The sprite goes on the target's own node, where Cold_TarHitInjector looks for the
        // SpriteView it switches on and off.
        layout.AddTarget(new Cold_TarHitInjector(), cold_injector, BodyPoint.Thigh).Node.AddSprite(Art + "injection-point");
    }
}
