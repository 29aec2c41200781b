/*
 * Computes a grid's size from the widget count, then centres each widget in its cell by index.
 */
namespace PetClinic.Platform.Widgets;

/// <summary>Centres widgets in equal cells, row by row from the top left.</summary>
public sealed class TableLayout : Layout
{
    public Vector2 Cell { get; set; } = new(100);
    public int Columns { get; set; } = 1;

    private Vector2 Pitch => Cell + new Vector2(Spacing);

    /// <summary>
    /// Rows round up, so 7 widgets in 3 columns give (7 + 2) / 3 = 3. Columns must not be zero.
    /// </summary>
    private protected override Vector2 Measure(List<Widget> widgets) =>
        new Vector2(Columns, (widgets.Count + Columns - 1) / Columns) * Pitch - new Vector2(Spacing);

    private protected override void Place(List<Widget> widgets, Box block)
    {
        // The centre of the top left cell; with 3 columns, index 4 lands one pitch right and one
        // down.
        var first = new Vector2(block.Min.X + Cell.X / 2, block.Max.Y - Cell.Y / 2);
        for (int i = 0; i < widgets.Count; i++)
            CentreOn(widgets[i], first + new Vector2(i % Columns, -(i / Columns)) * Pitch);
    }
}
