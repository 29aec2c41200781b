namespace PetClinic.Platform.Video;

/// <summary>Plays an animated WebP once, in game time, and shows it centred on its node, tinted by its colour.</summary>
/// <remarks>A clip that cannot be read is logged and plays as one of no length, so nobody waits for it for ever.</remarks>
public sealed class VideoPlayer : Visual, IDisposable
{
    private VideoClip? clip;

    /// <summary>Raised once when the clip has played to its end. The last frame stays in view.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The asset address of the clip, such as "video/logo.webp".</summary>
    public string Address { get; set; } = "";

    /// <summary>The shown size in the node's own units, which under a canvas are pixels. None for the clip's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The clip's size in pixels, once prepared.</summary>
    public Vector2 NativeSize => clip?.Size ?? Vector2.Zero;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Opens the clip. It is prepared in the next frame, however fast the machine is.</summary>
    public void Prepare() => Stage.Current.Post(Open);

    /// <summary>Plays from the start, preparing first if need be.</summary>
    public void Play()
    {
        Open();
        (Time, IsPlaying) = (0, true);
    }

    /// <summary>Stops without raising <see cref="Ended"/>.</summary>
    public void Stop() => IsPlaying = false;

    public void Dispose()
    {
        clip?.Dispose();
        clip = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (clip is not null && !painter.IsHidden && Alpha > 0)
            painter.Draw(clip.FrameAt(Time), Box.Around(Vector2.Zero, Size ?? clip.Size), Node.ToWorld, Colour);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || (Time += Clock.Delta) < clip?.Length)
            return;

        IsPlaying = false;
        Ended?.Invoke(this);
    }

    protected override void OnDeactivate() => Stop();

    private void Open()
    {
        if (IsPrepared || IsGone)
            return;

        IsPrepared = true;
        clip = Stage.Current.Assets.Load<byte[]>(Address) is { } encoded ? VideoClip.Open(encoded) : null;
        if (clip is null)
            Log.Error($"The video {Address} cannot be played.");
    }
}
