using System.Diagnostics;
using System.Runtime;
using PetClinic.Game.Shell;
using PetClinic.Platform.Skeletons;
using PetClinic.Platform.Storage;
using SDL;

namespace PetClinic.Desktop;

/// <summary>An empty stage in a real window, with a loudspeaker and the loop that drives it.</summary>
public sealed class WindowHost : IDisposable
{
    private const string Title = "Pet Clinic";
    private const string Icon = "icon#icon";
    private const int MostFramesHeldBack = 30;

    /// <summary>How often the heap's free pages go back to the system: a room switch frees many megabytes.</summary>
    private const int FramesBetweenGivingBack = 120;

    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly WindowInput input;
    private readonly Renderer renderer;
    private readonly FramePacer pacer = new(Stage.StepSeconds);
    private int framesWithGap;
    private long frames;

    /// <param name="seed">Of the stage's randomness; none for a different run every time.</param>
    /// <exception cref="StartException">There is no display, no OpenGL or no usable data folder.</exception>
    public WindowHost(StartOptions options, int? seed = null)
    {
        // A start that is refused opens no window, which would take the keyboard from the run that holds the folder.
        var dataFolder = HoldDataFolder(options.DataFolder ?? DesktopDevice.UserDataFolder());
        NativeHeap.ShareArenas();
        // A full collection that stops every thread can take a frame's worth of time and more; the game's heap is small
        // enough that collecting its oldest objects alongside the frames keeps up.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        // The first drawing takes long to parse, so that is done while the window opens.
        var icon = Task.Run(() => Sprite.Named(Icon).ToImage());
        // The first room waits behind its overlay for these, which a headless game never starts.
        WarmUpThread.Track(SpriteWarmUp.Begin());
        WarmUpThread.Track(RigWarmUp.Begin());
        WarmUpThread.Track(CodeWarmUp.Begin(typeof(Stage).Assembly, typeof(GameApp).Assembly, typeof(WindowHost).Assembly));
        window = new GameWindow(Title, options.Size.Width, options.Size.Height, options.Fullscreen);
        speaker = Speaker.Open();
        var machine = new Machine(dataFolder, new DesktopDevice(window), audible: speaker is not null);
        speaker?.Play(machine.Mixer);

        float aspect = (float)window.PixelSize.Width / window.PixelSize.Height;
        Stage = new Stage(machine, new StageOptions { Seed = seed ?? Random.Shared.Next(), Aspect = aspect });
        input = new WindowInput(window, Stage);
        renderer = new Renderer(window.Graphics, window.Textures);
        renderer.WarmUp(window.BeginFrame(), window.PixelSize.Height);
        using var picture = icon.GetAwaiter().GetResult();
        window.SetIcon(picture);
    }

    public Stage Stage { get; }

    /// <summary>How many sprites of the last frame were drawn from the picture kept of its back.</summary>
    public int BackdropSprites => renderer.BackdropSprites;

    /// <summary>What drawing the last frame took besides its draws.</summary>
    public FrameWork LastDrawing => renderer.LastFrame;

    /// <summary>How long the steps of the last frame took, without the input and the drawing.</summary>
    public TimeSpan LastStepTime { get; private set; }

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        long last = Stopwatch.GetTimestamp();
        while (!Stage.Machine.Device.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            int steps = pacer.Advance(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (steps > 0)
                Frame(steps);
            else
                SDL3.SDL_DelayNS((ulong)(pacer.SecondsToNextStep * 1e9));
        }
    }

    /// <summary>Takes the window's input, runs that many steps and shows the result.</summary>
    public void Frame(int steps = 1)
    {
        input.Pump();
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < steps; i++)
            Stage.Step();
        LastStepTime = Stopwatch.GetElapsedTime(started);
        if (window.IsMinimized)
            return;

        var size = window.PixelSize;
        renderer.Draw(Stage, window.BeginFrame(), size.Width, size.Height, started);

        // The last picture staying a moment longer looks better than a room that comes up without its walls.
        framesWithGap = renderer.LeftLargeGap ? framesWithGap + 1 : 0;
        window.EndFrame(show: framesWithGap is 0 or > MostFramesHeldBack);
        if (++frames % FramesBetweenGivingBack == 0)
            NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        speaker?.Dispose();
        Stage.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private static FolderLock HoldDataFolder(string folder)
    {
        try
        {
            return new FolderLock(folder);
        }
        catch (FolderInUseException error)
        {
            throw new StartException(error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {folder} cannot be used: {error.Message}");
        }
    }
}
