/*
 * Strokes each pair of neighbouring points as its own segment, the round caps covering the joints,
 * with one paint made on the first visible draw and kept until disposal.
 */
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>A line with round ends through points of the world.</summary>
public sealed class LineView : Visual, IDisposable
{
    private SKPaint? paint;

    public List<Vector3> Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.06f;

    public void Dispose()
    {
        paint?.Dispose();
        paint = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (painter.IsHidden)
            return;
        paint ??= new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        (paint.Color, paint.StrokeWidth) = (Colour.ToSkia(), Width);
        painter.Place(Matrix3x2.Identity);
        // Y is negated because Place leaves the canvas with y down; a single point draws nothing.
        for (int i = 1; i < Points.Count; i++)
            painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, paint);
    }
}
