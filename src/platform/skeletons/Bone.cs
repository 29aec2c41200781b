namespace PetClinic.Platform.Skeletons;

/// <summary>A joint of one figure. What game code sets here stays, and the animation is added on top.</summary>
public sealed class Bone
{
    internal Pose Animated = new();
    internal Pose FadingFrom = new();

    private readonly BoneShape shape;
    private readonly SkeletonView skeleton;

    internal Bone(BoneShape shape, Bone? parent, SkeletonView skeleton)
    {
        (this.shape, Parent, this.skeleton) = (shape, parent, skeleton);
        Position = RestPosition = shape.Origin - (parent?.shape.Origin ?? Vector2.Zero);
        ToSkeleton = Matrix3x2.CreateTranslation(shape.Origin);
    }

    public string Name => shape.Name;
    public Bone? Parent { get; }

    /// <summary>In the parent bone's space, in units.</summary>
    public Vector2 Position { get; set; }

    public Vector2 RestPosition { get; }
    public float Angle { get; set; }

    /// <summary>Where it is at rest, in the space of the skeleton's node.</summary>
    public Vector2 Origin => shape.Origin;

    /// <summary>The extent of the body part that a named point stands for, in the space of the skeleton's node.</summary>
    public Vector2 Size => shape.Size;

    /// <summary>From the bone's space to that of the skeleton's node, as of the latest pose.</summary>
    public Matrix3x2 ToSkeleton { get; private set; }

    public Vector2 WorldPosition => Vector2.Transform(ToSkeleton.Translation, skeleton.Node.ToWorld);

    /// <summary>Its turn against the skeleton's node.</summary>
    public float SkeletonAngle => Angle + Animated.Turn + (Parent?.SkeletonAngle ?? 0);

    public Vector2 WorldToLocal(Vector2 point) => Geometry.Untransform(point, ToSkeleton * skeleton.Node.ToWorld);

    internal void Locate(Bone[] all)
    {
        var offset = Animated.Offset;
        if (shape.Gaze is { } gaze)
        {
            var target = all[gaze.Target];
            offset = gaze.Confine(offset + (target.Position + target.Animated.Offset - target.RestPosition) * gaze.Gain);
        }

        var local = Geometry.Placement(Position + offset, Angle + Animated.Turn, Animated.Scale);
        ToSkeleton = Parent is null ? local : local * Parent.ToSkeleton;
    }
}
