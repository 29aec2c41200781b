namespace PetClinic.Platform.Physics;

/// <summary>A shape in its node's own space that points and other colliders can hit while it runs.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright world rectangle around the shape, whether it runs or not.</summary>
    public abstract Box Bounds { get; }

    public Vector2 WorldCentre => Vector2.Transform(Offset, Node.ToWorld);

    public abstract bool Contains(Vector2 worldPoint);

    /// <summary>Whether the shapes themselves meet, not just their bounds: no line can be drawn between them.</summary>
    public bool Touches(Collider other) => Bounds.Overlaps(other.Bounds) && !IsApartFrom(other) && !other.IsApartFrom(this);

    protected override void OnActivate() => Stage.Current.System<ColliderSystem>().Running.Add(this);

    protected override void OnDeactivate() => Stage.Current.System<ColliderSystem>().Running.Remove(this);

    /// <summary>How far the shape reaches from its centre along a world direction of length one.</summary>
    internal abstract float ReachAlong(Vector2 direction);

    /// <summary>The shape's world corner nearest to a point; a circle's is its centre.</summary>
    internal abstract Vector2 CornerNearest(Vector2 worldPoint);

    private protected abstract bool IsApartFrom(Collider other);

    private protected bool HasGapAlong(Vector2 axis, Collider other)
    {
        if (axis == Vector2.Zero)
            return false;
        var direction = Vector2.Normalize(axis);
        float distance = Math.Abs(Vector2.Dot(other.WorldCentre - WorldCentre, direction));
        return distance > ReachAlong(direction) + other.ReachAlong(direction);
    }
}
