namespace PetClinic.Game.Shell;

/// <summary>Keeps the share of the screen that the game's cameras may use, clear of a display cut-out.</summary>
/// <remarks>The desktop has no cut-out and never turns, so the share stays the whole screen.</remarks>
public sealed class NotchScreen : SceneSingleton<NotchScreen>
{
    /// <summary>Carries the new share, in viewport units, whenever the screen turns.</summary>
    public Action<Box>? onScreenRotate;

    public Box nowCamRect { get; private set; }

    protected override void Init() => nowCamRect = new(Vector2.Zero, Vector2.One);
}
