namespace PetClinic.Game.Shell;

/// <summary>
/// Spreads the letters of the label on its node by <see cref="Spacing"/> each, keeping left-aligned text at its left end,
/// right-aligned lines at their right end and centred lines about their middle.
/// </summary>
/// <remarks>
/// The measure counts six vertices a letter. Each line is measured with its line feed; a text of one line counts one letter
/// more, so that centred it sits half a spacing left and right-aligned one spacing left.
/// </remarks>
public sealed partial class TextSpacing : Component, IGlyphEffect
{
    /// <summary>A letter is drawn as two triangles.</summary>
    public const int VerticesPerLetter = 6;

    /// <summary>The extra advance per letter, in the label's units.</summary>
    public float Spacing = 1;

    private enum Anchoring
    {
        Left,
        Centre,
        Right,
    }

    public void MoveGlyphs(Span<Glyph> glyphs)
    {
        if (!Enabled || glyphs.Length == 0)
            return;
        if (Node.Get<Label>() is not { } label)
        {
            Log.Error("Missing Text component");
            return;
        }

        var anchoring = label.Alignment.X switch { < 0.5f => Anchoring.Left, > 0.5f => Anchoring.Right, _ => Anchoring.Centre };
        string[] lines = label.Text.Split('\n');
        var line = new Line(0, lines[0].Length + 1);
        for (int i = 0; i < lines.Length; i++)
        {
            if (i > 0)
                line = new Line(line.EndVertexIndex + 1, i < lines.Length - 1 ? lines[i].Length + 1 : lines[i].Length);
            int span = line.EndVertexIndex - line.StartVertexIndex + (i == lines.Length - 1 ? VerticesPerLetter : 0);

            // Every vertex of a letter moves alike, so its first one stands for all six.
            for (int v = line.StartVertexIndex; v <= line.EndVertexIndex && v / VerticesPerLetter < glyphs.Length; v += VerticesPerLetter)
            {
                ref var glyph = ref glyphs[v / VerticesPerLetter];
                glyph = glyph with { Position = glyph.Position + new Vector2(Spacing * Shift(anchoring, v - line.StartVertexIndex, span), 0) };
            }
        }
    }

    /// <summary>How many spacings the vertex <paramref name="k"/> of a line moves; the divisions are whole.</summary>
    private static float Shift(Anchoring anchoring, int k, int span) => anchoring switch
    {
        Anchoring.Left => k / VerticesPerLetter,
        Anchoring.Right => (k - span) / VerticesPerLetter + 1,
        _ => k / VerticesPerLetter - span / (2 * VerticesPerLetter) + (span / VerticesPerLetter % 2 == 0 ? 0.5f : 0),
    };
}
