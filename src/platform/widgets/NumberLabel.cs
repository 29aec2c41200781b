using System.Globalization;

namespace PetClinic.Platform.Widgets;

/// <summary>One line of drawn digits, which look the same on every machine. It shrinks rather than overflow.</summary>
public sealed class NumberLabel : TextView
{
    public DigitSet? Digits { get; set; }

    /// <summary>The text as a whole number; 0 if it is none.</summary>
    public int Value
    {
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Digits is null || Text.Length == 0)
            return;
        var area = Widget.Area;
        var natural = new Vector2(Digits.Advance * Text.Length, Digits.Height);
        float scale = Math.Min(FontSize / natural.Y, area.Width / natural.X);
        var corner = area.Min + (area.Size - natural * scale) * Alignment;
        for (int i = 0; i < Text.Length; i++)
        {
            var middle = corner + new Vector2(Digits.Advance * (i + 0.5f), natural.Y / 2) * scale;
            if (Digits.Sprites.TryGetValue(Text[i], out var sprite))
                painter.Draw(sprite, Geometry.Placement(middle, 0, new(scale)) * Node.ToWorld, Colour);
        }
    }
}
