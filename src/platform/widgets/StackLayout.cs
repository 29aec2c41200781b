/*
 * Measures a run of widgets as one block, then walks an edge along that block and centres each
 * widget half its own size further on. Both passes advance by the same stride, so the measured
 * length is the length that placing uses.
 */
namespace PetClinic.Platform.Widgets;

/// <summary>Lines widgets up at their own sizes, from the top down or from left to right.</summary>
public sealed class StackLayout : Layout
{
    private Vector2 Along => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private protected override Vector2 Measure(List<Widget> widgets)
    {
        // Starting at minus one spacing cancels the gap after the last widget: lengths 10 and 20
        // at spacing 5 give -5 + 15 + 25 = 35.
        var (length, breadth) = (-Spacing * Along, Vector2.Zero);
        foreach (var item in widgets)
        {
            length += Stride(item.Size);
            breadth = Vector2.Max(breadth, item.Size * (Vector2.One - Along));
        }

        return length + breadth;
    }

    private protected override void Place(List<Widget> widgets, Box block)
    {
        // Y grows upwards, so a vertical stack starts at the block's top and steps towards
        // negative y.
        var forward = Along * new Vector2(1, -1);
        var edge = block.Centre - block.Size / 2 * forward;
        foreach (var item in widgets)
        {
            CentreOn(item, edge + item.Size / 2 * forward);
            edge += Stride(item.Size) * forward;
        }
    }

    private Vector2 Stride(Vector2 size) => (size + new Vector2(Spacing)) * Along;
}
