namespace PetClinic.Platform.Skeletons;

/// <summary>How far an animation has taken a bone from its rest.</summary>
internal struct Pose()
{
    public Vector2 Offset;
    public float Turn;
    public Vector2 Scale = Vector2.One;

    public static Pose Blend(in Pose from, in Pose to, float t) => new()
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, t),
        Turn = to.Turn - Geometry.SignedAngle(to.Turn - from.Turn) * (1 - t),
        Scale = Vector2.Lerp(from.Scale, to.Scale, t),
    };
}
