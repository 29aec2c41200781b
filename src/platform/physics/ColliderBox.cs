namespace PetClinic.Platform.Physics;

/// <summary>A rectangle that turns and scales with its node.</summary>
public sealed class ColliderBox : Collider
{
    /// <summary>In the node's own space: world units on a sprite, canvas units on a widget.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Box Bounds => Box.Around(Offset, Size).Transformed(Node.ToWorld);

    private Vector2 HalfAcross => Vector2.TransformNormal(new(Size.X / 2, 0), Node.ToWorld);
    private Vector2 HalfUp => Vector2.TransformNormal(new(0, Size.Y / 2), Node.ToWorld);

    public override bool Contains(Vector2 worldPoint) => Box.Around(Offset, Size).Covers(worldPoint, Node.ToWorld);

    internal override float ReachAlong(Vector2 direction) =>
        Math.Abs(Vector2.Dot(HalfAcross, direction)) + Math.Abs(Vector2.Dot(HalfUp, direction));

    internal override Vector2 CornerNearest(Vector2 worldPoint)
    {
        Vector2 Facing(Vector2 half) => Vector2.Dot(worldPoint - WorldCentre, half) < 0 ? -half : half;
        return WorldCentre + Facing(HalfAcross) + Facing(HalfUp);
    }

    private protected override bool IsApartFrom(Collider other) =>
        HasGapAlong(new(-HalfAcross.Y, HalfAcross.X), other) || HasGapAlong(new(-HalfUp.Y, HalfUp.X), other);
}
