namespace PetClinic.Platform.Drawing;

/// <summary>Shows a sprite in the world with its pivot on the node, a hundred pixels to the unit.</summary>
public sealed class SpriteView : Visual
{
    [Copied]
    private Vector2? size;

    public Sprite? Sprite { get; set; }
    public Look Look { get; set; }
    public bool FlipX { get; set; }

    /// <summary>The drawn size in units, the sprite's own until it is set. It grows away from the pivot.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Geometry.PixelsPerUnit;
        set => size = value;
    }

    public Box WorldBounds => PixelArea.Transformed(PixelsToWorld);

    /// <summary>The rectangle it draws in its node's own space.</summary>
    public Box LocalBounds => PixelArea.Transformed(Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Geometry.PixelsPerUnit));

    protected internal override Box? OpaqueArea =>
        Sprite is { IsOpaque: true } && Alpha >= 1 && Node.ToWorld is { M12: 0, M21: 0 } ? WorldBounds : null;

    private Matrix3x2 PixelsToWorld =>
        Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, 1) / Geometry.PixelsPerUnit) * Node.ToWorld;

    private Box PixelArea
    {
        get
        {
            var bounds = Sprite?.Bounds ?? default;
            var stretch = Sprite is null || size is null ? Vector2.One : Size * Geometry.PixelsPerUnit / bounds.Size;
            return new(bounds.Min * stretch, bounds.Max * stretch);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (size is null)
            painter.Draw(Sprite, PixelsToWorld, Colour, Look);
        else
            painter.Draw(Sprite, PixelArea, PixelsToWorld, Colour, Look);
    }
}
