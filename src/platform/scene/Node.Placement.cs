namespace PetClinic.Platform.Scene;

// Y points up, angles are degrees counter-clockwise, and a smaller z is nearer. Depth adds up and is never scaled.
public sealed partial class Node
{
    private const float SmallestKeptScale = 1e-6f;

    private Matrix3x2 toWorld;
    private float worldZ;
    private bool moved = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public float LocalAngle { get; set => Change(ref field, value); }
    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The turn about the upright axis, like a weather vane's; on screen it narrows the node.</summary>
    public float LocalTwist { get; set => Change(ref field, value); }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The world position.</summary>
    public Vector3 Position
    {
        get => new(ToWorld.Translation, worldZ);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Z { get => Position.Z; set => LocalPosition = LocalPosition with { Z = value - (Parent?.Z ?? 0) }; }

    /// <summary>The world angle.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + LocalAngle * Parent.Handedness;
        set => LocalAngle = LocalAngleFor(value, Parent);
    }

    /// <summary>The product of its own and all its ancestors' scales.</summary>
    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (moved)
                Locate();
            return toWorld;
        }
    }

    /// <summary>The give of a pressed button: a factor on top of the scale, so that tweens of the scale are left alone.</summary>
    internal float Squash { get; set => Change(ref field, value); } = 1;

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    public void SetScale(float scale) => LocalScale = new(scale);

    public Vector3 LocalToWorld(Vector3 point) => new(Vector2.Transform(point.Flat(), ToWorld), point.Z + Z);

    public Vector3 WorldToLocal(Vector3 point) => new(Geometry.Untransform(point.Flat(), ToWorld), point.Z - Z);

    private static float LocalAngleFor(float worldAngle, Node? parent) =>
        parent is null ? worldAngle : (worldAngle - parent.Angle) * parent.Handedness;

    private void Change<T>(ref T value, T newValue) where T : IEquatable<T>
    {
        if (value.Equals(newValue))
            return;
        value = newValue;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Locate()
    {
        var scale = LocalTwist == 0 ? LocalScale : LocalScale * new Vector2(MathF.Cos(float.DegreesToRadians(LocalTwist)), 1);
        var local = Geometry.Placement(LocalPosition.Flat(), LocalAngle, scale * Squash);
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldZ = LocalPosition.Z + (Parent?.worldZ ?? 0);
        moved = false;
    }

    /// <summary>Looks as before under the new parent. The node keeps its own mirroring rather than its old parent's.</summary>
    private void TakeWorldPlacement(Matrix3x2 before, float z, float angle)
    {
        Position = new(before.Translation, z);
        Angle = angle;
        var (sizeBefore, sizeNow) = (AxisLengths(before), AxisLengths(ToWorld));
        if (sizeNow.X > SmallestKeptScale && sizeNow.Y > SmallestKeptScale && sizeBefore != Vector2.Zero)
            LocalScale *= sizeBefore / sizeNow;
    }

    private static Vector2 AxisLengths(Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
