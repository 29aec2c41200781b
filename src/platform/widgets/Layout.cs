namespace PetClinic.Platform.Widgets;

/// <summary>Places the active child widgets of its node, anew in every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<Widget> items = [];

    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>The point of the widget that the children keep to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes the widget as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The direction in which it grows.</summary>
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Places the children now, for code that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Active && child.Get<Widget>() is { } item)
                items.Add(item);
        }

        var widget = Node.AsWidget();
        var needed = Vector2.Max(Measure(items), Vector2.Zero);
        var padded = needed + new Vector2(2 * Padding);
        if (FitsContent)
            widget.Size = Axis == Axis.Vertical ? widget.Size with { Y = padded.Y } : widget.Size with { X = padded.X };
        var room = widget.Area.Grown(-Padding);
        var corner = room.Min + (room.Size - needed) * Alignment;
        Place(items, new(corner, corner + needed));
    }

    protected override void OnStart() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private protected abstract Vector2 Measure(List<Widget> widgets);

    private protected abstract void Place(List<Widget> widgets, Box block);

    private protected static void CentreOn(Widget item, Vector2 point) =>
        item.Node.LocalPosition = (point - item.Area.Centre).WithZ(item.Node.LocalPosition.Z);
}
