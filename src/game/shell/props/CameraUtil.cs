namespace PetClinic.Game.Shell;

/// <summary>Sizes a camera by the screen's shape against the design's: the view's half height follows the screen's height per width.</summary>
public sealed class CameraUtil : Component
{
    private const float HalfOf = 0.5f;

    public float width = 1920;
    public float height = 1080;

    protected override void OnCreate()
    {
        var cam = Node.Get<Camera>()!;
        float size = cam.HalfHeight;
        Log.Info($"{size}");
        size = size * (Screen.Height / Screen.Width) / (height / width);
        Log.Info($"{size}");
        cam.HalfHeight = size * HalfOf;
    }
}
