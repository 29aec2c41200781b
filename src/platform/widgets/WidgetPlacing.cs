namespace PetClinic.Platform.Widgets;

/// <summary>Places a widget through any component of its node, and hands that component back for the next call.</summary>
public static class WidgetPlacing
{
    /// <summary>The node's widget, which is added if it has none.</summary>
    public static Widget AsWidget(this Node node) => node.Get<Widget>() ?? node.Add(new Widget());

    /// <summary>Puts its pivot at an offset from a point of its parent: <c>At(Anchor.TopLeft, 120, -110)</c>.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        var widget = part.Node.AsWidget();
        var size = widget.Size;
        (widget.AnchorMin, widget.AnchorMax, widget.Size, widget.AnchoredPosition) = (anchor, anchor, size, new(x, y));
        return part;
    }

    /// <summary>Puts its pivot at an offset from its parent's centre.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component => part.At(Anchor.Centre, x, y);

    public static T Sized<T>(this T part, float width, float height) where T : Component
    {
        part.Node.AsWidget().Size = new(width, height);
        return part;
    }

    public static T Pivoted<T>(this T part, Vector2 pivot) where T : Component
    {
        part.Node.AsWidget().Pivot = pivot;
        return part;
    }

    public static T Scaled<T>(this T part, float scale) where T : Component
    {
        part.Node.SetScale(scale);
        return part;
    }

    /// <summary>Makes it cover its parent, less a margin at each side.</summary>
    public static T Stretched<T>(this T part, float marginX = 0, float marginY = 0) where T : Component
    {
        var widget = part.Node.AsWidget();
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre);
        (widget.ExtraSize, widget.AnchoredPosition) = (new(-2 * marginX, -2 * marginY), Vector2.Zero);
        return part;
    }

    /// <summary>Centres the sprite, and any that replaces it, undistorted in a rectangle.</summary>
    public static ImageView Fitted(this ImageView image, float width, float height)
    {
        image.KeepsAspect = true;
        return image.Pivoted(Anchor.Centre).Sized(width, height);
    }

    /// <summary>Lets touches pass through it.</summary>
    public static T Untouchable<T>(this T visual) where T : WidgetVisual
    {
        visual.TakesPointer = false;
        return visual;
    }
}
