/*
 * Builds the chooser's nodes in code: a controller, and on its canvas a board with two lists of
 * one shape and a play button, where each list gets its own panel component on the node that
 * AddList returns.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Lays out the chooser, above the hall and below its panels.</summary>
internal static class ChooserTemplate
{
    private const int Order = 200;

    private static readonly Vector2 cell = new(230, 104);

    public static void AddTo(Node scene, bool showsInHall)
    {
        var chooser = scene.AddChild("chooser");
        chooser.Add(new TE_AnimalSickCtrl { showsInHall = showsInHall });
        var board = Kit.Panel(chooser.AddCanvas(Order).Node, "board", 1340, 840).At(0, -80).Node;
        AddList(board, "animals", Tone.Sky, 170).Add(new TE_SeleAnimalTypePanel());
        AddList(board, "sicknesses", Tone.Pink, -170).Add(new TE_SeleSickTypePanel());
        Kit.SolidButton(board, "enterTreatGameBtn", "play", Tone.Leaf).At(500, -270);
    }

    private static Node AddList(Node board, string name, Tone tone, float y)
    {
        var list = board.AddWidget(name).At(0, y).Node;
        // Five cells and their gaps take 5 × 230 + 4 × 10 = 1190 of the 1200 width, and three rows
        // take 3 × 104 + 2 × 10 = 332 of the 340 height, so a larger cell needs a larger table.
        list.AddWidget("btnPar").Sized(1200, 340).Node
            .Add(new TableLayout { Cell = cell, Columns = 5, Spacing = 10, Alignment = Anchor.Centre });

        var model = Kit.Card(list, "baseBtn", cell.X, cell.Y, tone).Node;
        model.Add(new Button { GreysOut = true });
        Kit.Text(model, "text", "", 34, bold: true);
        model.Active = false;
        return list;
    }
}
