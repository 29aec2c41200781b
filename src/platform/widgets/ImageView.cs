namespace PetClinic.Platform.Widgets;

/// <summary>A sprite stretched over a widget, keeping its borders if it is sliced. With no sprite, a block of colour.</summary>
public sealed class ImageView : WidgetVisual
{
    public ImageView() => TakesPointer = true;

    public Sprite? Sprite { get; set; }
    public Look Look { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that shows, from 0 to 1, counted from <see cref="FillFrom"/>.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Side FillFrom { get; set; }

    protected internal override Box? OpaqueArea =>
        Sprite?.IsOpaque != false && Alpha >= 1 && Fill >= 1 && Node.ToWorld is { M12: 0, M21: 0 }
            ? DrawnArea.Transformed(Node.ToWorld)
            : null;

    private Box DrawnArea
    {
        get
        {
            var area = Widget.Area;
            if (!KeepsAspect || Sprite is null)
                return area;
            var room = area.Size / Sprite.Size;
            return Box.Around(area.Centre, Sprite.Size * Math.Min(room.X, room.Y));
        }
    }

    /// <summary>Gives the widget the sprite's own size and pivot, so that it shows as it was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Widget.Size = Sprite.Size;
        Widget.Pivot = -Sprite.Bounds.Min / Sprite.Size;
    }

    protected internal override void Draw(Painter painter)
    {
        var area = DrawnArea;
        if (Sprite is null)
        {
            painter.Fill(FilledPart(area), Node.ToWorld, Colour);
            return;
        }

        if (Fill >= 1)
        {
            painter.Draw(Sprite, area, Node.ToWorld, Colour, Look);
            return;
        }

        // Clipped, it goes to the canvas as it comes, and so does all that follows it.
        int unclipped = painter.Canvas.Save();
        painter.Place(Node.ToWorld);
        painter.Canvas.ClipRect(Painter.ToSkia(FilledPart(area)));
        painter.Draw(Sprite, area, Node.ToWorld, Colour, Look);
        painter.Canvas.RestoreToCount(unclipped);
    }

    private Box FilledPart(Box area)
    {
        var (min, max) = area;
        var empty = area.Size * (1 - Fill);
        return FillFrom switch
        {
            Side.Left => new(min, max with { X = max.X - empty.X }),
            Side.Right => new(min with { X = min.X + empty.X }, max),
            Side.Bottom => new(min, max with { Y = max.Y - empty.Y }),
            _ => new(min with { Y = min.Y + empty.Y }, max),
        };
    }
}
