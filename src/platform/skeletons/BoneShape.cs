namespace PetClinic.Platform.Skeletons;

/// <summary>A bone at rest: upright and unscaled, at an origin in the skeleton's space. A named point is a bone with a size.</summary>
public sealed record BoneShape(string Name, int Parent, Vector2 Origin, Vector2 Size, Gaze? Gaze);

/// <summary>Moves a bone by a share of how far another has left its rest, but never out of an ellipse: a pupil in its socket.</summary>
public sealed record Gaze(int Target, float Gain, Vector2 Reach)
{
    internal Vector2 Confine(Vector2 offset) => offset / Math.Max(1, (offset / Reach).Length());
}
