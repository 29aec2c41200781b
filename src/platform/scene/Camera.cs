namespace PetClinic.Platform.Scene;

/// <summary>An upright, orthographic view centred on its node. The one that began to run first is drawn through.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> running = new(() => []);

    public static Camera? Main => running.Value is [var first, ..] ? first : null;

    /// <summary>Half the height of the view in world units.</summary>
    public float HalfHeight { get; set; } = Screen.Height / 2 / Geometry.PixelsPerUnit;

    /// <summary>The part of the screen it fills, from (0, 0) to (1, 1).</summary>
    public Box Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>The part of the world in view.</summary>
    public Box View => new(ViewportToWorld(Vector2.Zero), ViewportToWorld(Vector2.One));

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.Flat())
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Viewport.Centre * Screen.Size);

    private float PixelsPerUnit => Viewport.Height * Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 pixel) => Node.Position.Flat() + (pixel - Viewport.Centre * Screen.Size) / PixelsPerUnit;

    public Vector2 ViewportToWorld(Vector2 share) => ScreenToWorld((Viewport.Min + share * Viewport.Size) * Screen.Size);

    protected override void OnActivate() => running.Value.Add(this);

    protected override void OnDeactivate() => running.Value.Remove(this);
}
