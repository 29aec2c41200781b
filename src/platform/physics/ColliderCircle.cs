namespace PetClinic.Platform.Physics;

/// <summary>A disc. It stays round, growing with the larger of its node's two scales.</summary>
public sealed class ColliderCircle : Collider
{
    /// <summary>In the node's own space.</summary>
    public float Radius { get; set; } = 0.5f;

    public override Box Bounds => Box.Around(WorldCentre, new(2 * WorldRadius));

    private float WorldRadius => Radius * Math.Max(Math.Abs(Node.WorldScale.X), Math.Abs(Node.WorldScale.Y));

    public override bool Contains(Vector2 worldPoint) => Vector2.Distance(worldPoint, WorldCentre) < WorldRadius;

    internal override float ReachAlong(Vector2 direction) => WorldRadius;

    internal override Vector2 CornerNearest(Vector2 worldPoint) => WorldCentre;

    private protected override bool IsApartFrom(Collider other) =>
        HasGapAlong(other.CornerNearest(WorldCentre) - WorldCentre, other);
}
