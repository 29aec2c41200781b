using SkiaSharp;

namespace PetClinic.Playtest;

/// <summary>
/// Plays the real game, by default without a window. It may read the scene, but acts only through touches and keys. Time
/// passes only inside its calls, and any error the game logs meanwhile, or a sound it cannot find, is thrown unless it was
/// expected. The steps of each area are extension methods in <c>steps/</c>.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const float DefaultPatience = 20;

    private readonly PlayerOptions options;
    private readonly List<string> expectedErrors = [];
    private readonly List<LogEntry> logged = [];
    private Renderer? renderer;
    private IPlayground playground;
    private int checkedEntries;

    /// <summary>Launches the game. No frame has run yet.</summary>
    public Player(PlayerOptions? options = null)
    {
        this.options = options ?? new();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("pet-clinic-").FullName;
        playground = Launch();
    }

    /// <summary>Raised after every frame, for watching what happens during a step.</summary>
    public event Action? Stepped;

    public Stage Stage => playground.Stage;
    public string DataFolder { get; }
    public HeadlessDevice Device => (HeadlessDevice)Stage.Machine.Device;

    /// <summary>Everything the game has logged, over all launches.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            playground.Step();
            ThrowOnUnexpectedError();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <param name="what">Completes the sentence "waited for ...".</param>
    /// <exception cref="StuckException">The condition did not come true in time.</exception>
    public void WaitUntil(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        for (int framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new StuckException(what, seconds);
            Step();
        }
    }

    /// <summary>The present frame at the window's size.</summary>
    public SKImage Look()
    {
        using var surface = SKSurface.Create(new SKImageInfo(options.Size.Width, options.Size.Height));
        (renderer ??= new()).Draw(Stage, surface.Canvas, options.Size.Width, options.Size.Height);
        return surface.Snapshot();
    }

    /// <summary>Writes the present frame to the shot folder, if there is one.</summary>
    public void Shot(string name)
    {
        if (options.ShotFolder is null)
            return;
        using var image = Look();
        Renderer.SavePng(image, Path.Combine(options.ShotFolder, $"{name}.png"));
        ThrowOnUnexpectedError();
    }

    /// <summary>Ends the game without warning, as closing the window does, and launches it again on the same folder.</summary>
    public void Relaunch()
    {
        playground.Dispose();
        playground = Launch();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        playground.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    internal static int FramesIn(float seconds) => (int)MathF.Round(seconds * Stage.FramesPerSecond);

    /// <summary>Where the touches go.</summary>
    internal IPlayground Hands => playground;

    private IPlayground Launch()
    {
        float aspect = (float)options.Size.Width / options.Size.Height;
        var launched = options.Playground(DataFolder, new() { Seed = options.Seed, Aspect = aspect });
        launched.Stage.Logged += logged.Add;
        GameApp.Launch(launched.Stage, options.Game);
        options.Prepare?.Invoke(launched.Stage);
        return launched;
    }

    // A sound that is played but has no clip leaves a child who cannot read without the cue it follows.
    private static bool IsFault(LogEntry entry) =>
        entry.Level >= LogLevel.Error || entry.Text.EndsWith(AudioManager.MissingClipLog, StringComparison.Ordinal);

    private void ThrowOnUnexpectedError()
    {
        while (checkedEntries < logged.Count)
        {
            var entry = logged[checkedEntries++];
            if (IsFault(entry) && !expectedErrors.Exists(entry.Text.Contains))
                throw new GameErrorException(entry, Stage.FrameCount);
        }
    }
}
