namespace PetClinic.Platform.Video;

/// <summary>Plays an animated WebP once, in game time, and shows it in its widget's rectangle, tinted by its colour.</summary>
/// <remarks>A clip that cannot be read is logged and plays as one of no length, so nobody waits for it for ever.</remarks>
public sealed class VideoPlayer : WidgetVisual, IDisposable
{
    private VideoClip? clip;
    private bool opened;

    /// <summary>Raised once when the clip has played to its end. The last frame stays in view.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The asset address of the clip, such as "video/logo.webp".</summary>
    public string Address { get; set; } = "";

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Gives the widget the clip's size in pixels.</summary>
    public void SetNativeSize()
    {
        Open();
        Widget.Size = clip?.Size ?? Vector2.Zero;
    }

    /// <summary>Opens the clip. It is prepared in the next frame, however fast the machine is.</summary>
    public void Prepare()
    {
        Open();
        Stage.Current.Post(() => IsPrepared = true);
    }

    /// <summary>Plays from the start, preparing first if need be.</summary>
    public void Play()
    {
        Open();
        (Time, IsPrepared, IsPlaying) = (0, true, true);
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
            painter.Draw(clip.FrameAt(Time), Widget.Area, Node.ToWorld, Colour);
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
        if (opened)
            return;

        opened = true;
        clip = Stage.Current.Assets.Load<byte[]>(Address) is { } encoded ? VideoClip.Open(encoded) : null;
        if (clip is null)
            Log.Error($"The video {Address} cannot be played.");
    }
}
