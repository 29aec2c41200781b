namespace PetClinic.Playtest;

/// <summary>A place to touch. It follows what it was made from: the middle of a node or component, or a screen pixel.</summary>
public readonly struct Spot(Func<Vector2> locate)
{
    /// <summary>Where it is now, in screen pixels from the lower left corner.</summary>
    public Vector2 Pixel => locate();

    public static implicit operator Spot(Vector2 pixel) => new(() => pixel);

    public static implicit operator Spot(Node node) => new(() => ToScreen(MiddleOf(node)));

    public static implicit operator Spot(Component component) => component.Node;

    public static Spot InWorld(Vector2 point) => new(() => ToScreen(point));

    public Spot Shifted(Vector2 pixels)
    {
        var unshifted = locate;
        return new(() => unshifted() + pixels);
    }

    private static Vector2 ToScreen(Vector2 point) =>
        (Camera.Main ?? throw new InvalidOperationException("There is no camera yet.")).WorldToScreen(point);

    private static Vector2 MiddleOf(Node node) =>
        node.Get<Collider>()?.WorldCentre ?? node.Get<Widget>()?.WorldBounds.Centre ?? node.Position.Flat();
}
