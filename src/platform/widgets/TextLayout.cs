/*
 * Turns a text into one glyph per UTF-16 unit, each with a width and a position, and into a
 * drawable blob. Arranging measures first, then cuts the text into lines, then places each line.
 * Glyph indices equal text indices throughout, so a unit that shows nothing still keeps its slot,
 * with zero width.
 */
using System.Text;
using SkiaSharp;

namespace PetClinic.Platform.Widgets;

/// <summary>Everything that decides where the letters of a text go. Equal values give the same glyphs.</summary>
internal readonly record struct TextLayout(string Text, float FontSize, bool Bold, bool Wraps, Vector2 Alignment, Box Area)
{
    private const float LineHeight = 1.3f;

    /// <summary>From the top of a line down to its baseline, in font sizes.</summary>
    private const float Baseline = 1;

    /// <summary>From here on, scripts are written without spaces and break between any two characters.</summary>
    private const char FirstIdeograph = '\u2E80';

    /// <summary>
    /// Marks that may not open a line, so they stay with the character before them.
    /// </summary>
    private const string ClosingMarks = "，。、！？：；）》」』";

    public Glyph[] Arrange()
    {
        var glyphs = Measure();
        var lines = new List<Range>();
        // LineEnd always returns more than its start, which is what ends this loop. An empty text
        // gives no lines, and a final newline adds no empty one.
        for (int start = 0; start < Text.Length; start = lines[^1].End.Value)
            lines.Add(start..LineEnd(glyphs, start));

        float height = lines.Count * FontSize * LineHeight;
        // Y grows upwards: alignment 1 puts the block's top at the area's top, and 0 puts its
        // bottom at the area's bottom.
        float top = Area.Min.Y + (Area.Height - height) * Alignment.Y + height;
        for (int i = 0; i < lines.Count; i++)
        {
            float baseline = top - FontSize * (Baseline + i * LineHeight);
            PlaceLine(glyphs.AsSpan(lines[i]), Text.AsSpan(lines[i]).TrimEnd().Length, baseline);
        }

        return glyphs;
    }

    /// <summary>None if no character shows.</summary>
    public SKTextBlob? Shape(ReadOnlySpan<Glyph> glyphs)
    {
        // Takes glyphs as Arrange returned them, from index 0. Y is negated because Skia's grows
        // downwards.
        using var font = NewFont();
        using var builder = new SKTextBlobBuilder();
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (Choose(font, i) is { } id)
                builder.AddPositionedRun([id], font, [new SKPoint(glyphs[i].Position.X, -glyphs[i].Position.Y)]);
        }

        return builder.Build();
    }

    private Glyph[] Measure()
    {
        using var font = NewFont();
        var glyphs = new Glyph[Text.Length];
        for (int i = 0; i < glyphs.Length; i++)
            glyphs[i].Width = Choose(font, i) is { } id ? font.MeasureText([id]) : 0;
        return glyphs;
    }

    private SKFont NewFont() => new() { Size = FontSize, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Turns the font to a typeface that has the character at an index, and gives its glyph there.</summary>
    private ushort? Choose(SKFont font, int index)
    {
        // Fails on the second half of a surrogate pair, so the whole character is counted once, at
        // its first half.
        if (!Rune.TryGetRuneAt(Text, index, out var rune) || Rune.IsControl(rune))
            return null;
        font.Typeface = Typefaces.For(rune.Value, Bold);
        return font.GetGlyph(rune.Value);
    }

    /// <summary>
    /// Gives the index after the line's last character. With characters 10 wide and an area of 45,
    /// "ab cd" overflows at "d" and breaks at index 3, before "c".
    /// </summary>
    private int LineEnd(Glyph[] glyphs, int start)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
                return i + 1;
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += glyphs[i].Width;
            // Spaces may hang over the edge, and zero-width units never start a line, which keeps
            // surrogate pairs whole. A word wider than the area is cut where it overflows.
            if (Wraps && width > Area.Width && i > start && Text[i] != ' ' && glyphs[i].Width > 0)
                return lastBreak > start ? lastBreak : i;
        }

        return Text.Length;
    }

    private bool MayBreakBefore(int index) =>
        Text[index - 1] == ' '
        || (Text[index] >= FirstIdeograph && !char.IsLowSurrogate(Text[index]) && !ClosingMarks.Contains(Text[index]));

    /// <summary>
    /// Aligns by the shown characters only, so trailing spaces and the newline don't shift the
    /// line, yet they get positions too.
    /// </summary>
    private void PlaceLine(Span<Glyph> line, int shownCount, float baseline)
    {
        float width = 0;
        foreach (var glyph in line[..shownCount])
            width += glyph.Width;
        float x = Area.Min.X + (Area.Width - width) * Alignment.X;
        foreach (ref var glyph in line)
        {
            glyph.Position = new(x, baseline);
            x += glyph.Width;
        }
    }
}
