/*
 * Finds the main camera on first use and measures half the visible width and height from it, in
 * world units; each half is kept once it is above zero.
 */
namespace PetClinic.Game.Shell;

/// <summary>The main camera and the size of its view.</summary>
public sealed class SceneProperty : SceneSingleton<SceneProperty>
{
    public Func<Camera?> SetMainCam_Func = FindMainCamera;

    public Camera MainCam =>
        field.IsAlive() ? field : field = SetMainCam_Func() ?? throw new InvalidOperationException("The scene has no camera.");

    public float HalfScreenWidth_World => field > 0 ? field : field = HalfView.X;

    public float HalfScreenHeight_World => field > 0 ? field : field = HalfView.Y;

    /// <summary>
    /// Camera centre minus the world point at viewport zero.
    /// </summary>
    private Vector2 HalfView => MainCam.Node.Position.Flat() - MainCam.ViewportToWorld(Vector2.Zero);

    public static Camera? FindMainCamera() => Camera.Main;
}
