namespace PetClinic.Game.Shell;

/// <summary>Widens a camera's view on screens narrower than the design, so that the design's whole width stays in sight.</summary>
public sealed class CamMatchWidth : Component
{
    public float width = 1920;
    public float height = 1080;

    /// <summary>Without it the camera is left as it is.</summary>
    public bool isExpand;

    protected override void OnCreate()
    {
        var cam = Node.Get<Camera>()!;
        float size = cam.HalfHeight;
        float designAspect = width / height;
        float screenAspect = Screen.Width / Screen.Height;
        if (isExpand && screenAspect < designAspect)
            size *= designAspect / screenAspect;
        cam.HalfHeight = size;
    }
}
