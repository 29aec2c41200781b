using SkiaSharp;

namespace PetClinic.Platform.Widgets;

/// <summary>Text in the system's sans-serif, wrapped to its widget's width.</summary>
public sealed class Label : TextView, IDisposable
{
    private TextLayout? laidOut;
    private Glyph[] glyphs = [];
    private SKTextBlob? shaped;
    private SKPaint? paint;

    public bool Bold { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Where each character of the text stands, after the node's glyph effects.</summary>
    public ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            LayOut();
            return glyphs;
        }
    }

    /// <summary>Has the text laid out anew. Only needed when a glyph effect changes.</summary>
    public void Invalidate() => laidOut = null;

    public void Dispose()
    {
        shaped?.Dispose();
        paint?.Dispose();
        (shaped, paint, laidOut) = (null, null, null);
    }

    protected internal override void Draw(Painter painter)
    {
        if (painter.IsHidden || Text.Length == 0)
            return;
        var layout = LayOut();
        if ((shaped ??= layout.Shape(glyphs)) is null)
            return;
        paint ??= new() { IsAntialias = true };
        paint.Color = Colour.ToSkia();
        painter.Place(Node.ToWorld);
        painter.Canvas.DrawText(shaped, 0, 0, paint);
    }

    private TextLayout LayOut()
    {
        var layout = new TextLayout(Text, FontSize, Bold, Wraps, Alignment, Widget.Area);
        if (layout == laidOut)
            return layout;
        shaped?.Dispose();
        (laidOut, glyphs, shaped) = (layout, layout.Arrange(), null);
        Node.Tell(static (IGlyphEffect effect, Glyph[] letters) => effect.MoveGlyphs(letters), glyphs);
        return layout;
    }
}
