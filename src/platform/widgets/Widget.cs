namespace PetClinic.Platform.Widgets;

/// <summary>
/// A rectangle tied to its parent's by anchors. The node's position is the only record of where it is, so the node may
/// be moved directly as well. A parent that is no widget counts as a rectangle of its own parent's size.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>The point of the parent's space that the anchored position counts from.</summary>
    [Copied]
    private Vector2 origin;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>The point of the rectangle that lies on the node.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>How much larger it is than the span of its anchors: its whole size when they meet in a point.</summary>
    public Vector2 ExtraSize { get; set => Reshape(ref field, value); } = new(100);

    public Vector2 Size { get => AnchorSpan + ExtraSize; set => ExtraSize = value - AnchorSpan; }

    /// <summary>From the anchors to the pivot. Set it once the widget is on its node.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.Flat() - origin;
        set => Node.LocalPosition = (origin + value).WithZ(Node.LocalPosition.Z);
    }

    public float AnchoredX { get => AnchoredPosition.X; set => Node.LocalX = origin.X + value; }
    public float AnchoredY { get => AnchoredPosition.Y; set => Node.LocalY = origin.Y + value; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box Area
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Box WorldBounds => Area.Transformed(Node.ToWorld);

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * AreaOf(Node?.Parent).Size;

    public bool Contains(Vector2 worldPoint) => Area.Covers(worldPoint, Node.ToWorld);

    /// <summary>The rectangle that a node offers to the anchors of its children.</summary>
    internal static Box AreaOf(Node? node) =>
        node is null ? default
        : node.Get<WidgetCanvas>() is not null ? Box.Around(Vector2.Zero, Screen.Size)
        : node.Get<Widget>()?.Area ?? Box.Around(Vector2.Zero, AreaOf(node.Parent).Size);

    /// <summary>Lets every widget on and below a node follow its anchors.</summary>
    internal static void Reflow(Node node)
    {
        node.Get<Widget>()?.FollowAnchors(stayPut: false);
        foreach (var child in node.Children)
            Reflow(child);
    }

    protected override void OnAttach() => Reflow(Node);

    internal override void OnAncestryChange(bool stayPut) => FollowAnchors(stayPut);

    private void FollowAnchors(bool stayPut)
    {
        var parent = AreaOf(Node.Parent);
        var newOrigin = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        if (!stayPut && newOrigin != origin)
            Node.LocalPosition = (newOrigin + AnchoredPosition).WithZ(Node.LocalPosition.Z);
        origin = newOrigin;
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Node is not null)
            Reflow(Node);
    }
}
