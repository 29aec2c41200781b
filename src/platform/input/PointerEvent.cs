namespace PetClinic.Platform.Input;

/// <summary>A finger as widgets and colliders see it, in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position)
{
    public PointerEvent(Touch touch) : this(touch.FingerId, touch.Position) { }

    public Vector2 WorldPosition => ToWorld(Position);

    /// <summary>Where the finger is in a node's own space.</summary>
    public Vector2 PositionIn(Node node) => Geometry.Untransform(WorldPosition, node.ToWorld);

    internal static Vector2 ToWorld(Vector2 pixel) =>
        Camera.Main?.ScreenToWorld(pixel) ?? (pixel - Screen.Size / 2) / Geometry.PixelsPerUnit;
}
