namespace PetClinic.Platform.Drawing;

/// <summary>A component that draws.</summary>
public abstract class Visual : Sortable
{
    /// <summary>Multiplies the drawing's colours.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    public float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    /// <summary>A world rectangle that it paints over completely, if any; what lies behind need not be drawn.</summary>
    protected internal virtual Box? OpaqueArea => null;

    protected internal abstract void Draw(Painter painter);
}
