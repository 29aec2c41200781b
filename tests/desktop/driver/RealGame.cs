using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using SkiaSharp;

namespace PetClinic.Desktop.Tests;

/// <summary>The real executable in its real window, worked from outside as a player would.</summary>
/// <remarks>Points are in the game's logical pixels from the middle of the screen, y up, whatever the window's size.</remarks>
public sealed class RealGame : IDisposable
{
    private const int DragSteps = 12;
    private const float DragStepSeconds = 0.04f;

    /// <summary>How far above its lower border a message box's button is pressed.</summary>
    private const int ButtonInset = 6;

    /// <summary>The start room's button into the hall.</summary>
    public static readonly Vector2 EnterButton = new(0, -392);

    /// <summary>The start room's star, which leads to the store, in a window of 16:9.</summary>
    public static readonly Vector2 StarButton = new(845, -425);

    // Blue in the start room, whatever the window's shape.
    private static readonly Vector2 sky = new(-700, 520);

    private readonly VirtualScreen screen;
    private readonly Vector2 logicalSize;
    private string window = "";
    private SKRectI area;

    /// <summary>Starts the game and waits for its window.</summary>
    /// <param name="executable">A published executable to start in place of the one built beside the tests.</param>
    public RealGame(VirtualScreen screen, string dataFolder, string[]? options = null, string? soundFile = null, string? executable = null)
    {
        this.screen = screen;
        Process = Start(screen.Display, ["--data-dir", dataFolder, .. options ?? []], soundFile, executable);
        try
        {
            Await(() => (window = screen.FindGameWindow() ?? "") != "", "the window");
            screen.Do("windowfocus", window);
            MeasureWindow();
            logicalSize = Screen.LogicalSize((float)area.Width / area.Height);
        }
        catch
        {
            Process.Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public SKSizeI WindowSize => area.Size;

    /// <summary>Only starts the executable.</summary>
    /// <param name="soundFile">Receives what a player would hear, as raw samples. With none there is no sound card.</param>
    public static ChildProcess Start(string? display, string[] options, string? soundFile = null, string? executable = null) => new(
        executable ?? Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        executable is null ? [typeof(StartOptions).Assembly.Location, .. options] : options,
        new()
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile,
        });

    public void Click(Vector2 point) => screen.Do([.. MoveTo(point), "click", 1]);

    public void Drag(Vector2 from, Vector2 to) => screen.Do(
    [
        .. MoveTo(from), "mousedown", 1,
        .. Enumerable.Range(1, DragSteps)
            .SelectMany(step => MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps)).Concat(["sleep", DragStepSeconds])),
        "mouseup", 1,
    ]);

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => screen.Do("key", key);

    public void Type(string text) => screen.Do("type", text);

    public void Resize(int width, int height)
    {
        screen.Do("windowmove", window, 0, 0, "windowsize", "--sync", window, width, height);
        MeasureWindow();
    }

    /// <summary>Waits for the game's message box with that title, and answers its window.</summary>
    public string AwaitMessage(string title)
    {
        string? box = null;
        Await(() => (box = screen.FindWindow(title)) is not null, $"the message \"{title}\"");
        return box!;
    }

    /// <summary>Presses the one button of a message box, which stands in the middle of its bottom row, and waits until the
    /// box has gone.</summary>
    public void PressOk(string box)
    {
        var whole = screen.AreaOf(box);
        using var picture = screen.Grab(whole);
        // Up from the box's bottom edge, the first pixel of another colour is the button's lower border.
        int middle = whole.Width / 2, bottom = whole.Height - 1;
        var background = picture.GetPixel(middle, bottom);
        while (bottom > 0 && picture.GetPixel(middle, bottom) == background)
            bottom--;
        screen.Do("mousemove", whole.Left + middle, whole.Top + bottom - ButtonInset, "click", 1);
        Await(() => !screen.Do("search", "--onlyvisible", "--class", "").Contains(box), "the message box to close");
    }

    /// <summary>What the window shows now, bars included.</summary>
    public SKBitmap Grab() => screen.Grab(area);

    /// <summary>Waits for something to come true, and fails at once, with the game's last words, if it has ended.</summary>
    public void Await(Func<bool> condition, string what) => Patience.Until(
        () =>
        {
            Assert.False(Process.HasExited, $"The game ended before {what}:\n{string.Join('\n', Process.Errors)}");
            return condition();
        },
        what);

    /// <summary>Waits until the window shows a picture that passes the test.</summary>
    public void AwaitPicture(Func<SKBitmap, bool> test, string what) => Await(
        () =>
        {
            using var picture = Grab();
            return test(picture);
        },
        what);

    /// <summary>Clicks through the logo until the start room's sky shows.</summary>
    public void PassTheLogo() => AwaitPicture(
        picture =>
        {
            Click(Vector2.Zero);
            return ShowsSky(picture);
        },
        "the start room");

    public bool ShowsSky(SKBitmap picture) => ColourAt(picture, sky) is { Red: < 170, Blue: > 235 };

    /// <summary>The colour of a point of the game in a picture of the window.</summary>
    public SKColor ColourAt(SKBitmap picture, Vector2 point)
    {
        var pixel = PixelOf(point);
        return picture.GetPixel(pixel.X, pixel.Y);
    }

    /// <summary>Where a point of the game lies in the window.</summary>
    public SKPointI PixelOf(Vector2 point)
    {
        var picture = Renderer.Fit(logicalSize, area.Width, area.Height);
        float scale = picture.Height / logicalSize.Y;
        return new SKPointI((int)(picture.MidX + point.X * scale), (int)(picture.MidY - point.Y * scale));
    }

    public void Dispose() => Process.Dispose();

    private object[] MoveTo(Vector2 point) => ["mousemove", area.Left + PixelOf(point).X, area.Top + PixelOf(point).Y];

    private void MeasureWindow() => area = screen.AreaOf(window);
}
