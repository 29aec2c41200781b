namespace PetClinic.Game.Shell;

/// <summary>A camera that draws only in the share of the screen kept clear of a display cut-out.</summary>
public sealed class NotchScreen_Cam : Component
{
    public Camera cam = null!;

    private NotchScreen? notch;

    protected override void OnStart()
    {
        cam ??= Node.Get<Camera>()!;
        notch = NotchScreen.Instance;
        cam.Viewport = notch.nowCamRect;
        notch.onScreenRotate += OnScreenRotate;
    }

    protected override void OnDestroy() => notch?.onScreenRotate -= OnScreenRotate;

    private void OnScreenRotate(Box camRect) => cam.Viewport = camRect;
}
