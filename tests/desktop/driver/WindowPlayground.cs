using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using PetClinic.Playtest;
using static SDL.SDL3;

namespace PetClinic.Desktop.Tests;

/// <summary>
/// The game in a real window of this process, on a virtual screen, so that a <see cref="Player"/> can read the scene
/// while it plays with the mouse from outside. The mouse is a single finger.
/// </summary>
public sealed class WindowPlayground : IPlayground
{
    private readonly VirtualScreen screen;
    private readonly WindowHost host;
    private readonly (int Width, int Height) size;
    private long heldFinger;
    private (int X, int Y)? lastPoint;
    private bool expectingNews;

    public WindowPlayground(VirtualScreen screen, string dataFolder, StageOptions options, (int Width, int Height) size)
    {
        (this.screen, this.size) = (screen, size);
        SDL_setenv_unsafe("DISPLAY", screen.Display, overwrite: 1);
        SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        SDL_setenv_unsafe("SDL_AUDIO_DRIVER", "dummy", overwrite: 1);
        host = new WindowHost(new StartOptions { Size = size, DataFolder = dataFolder }, options.Seed);
        string window = screen.FindGameWindow() ?? throw new InvalidOperationException("The game's window is not on the screen.");
        screen.Do("windowmove", window, 0, 0, "windowfocus", "--sync", window);
    }

    public Stage Stage => host.Stage;

    public void Step()
    {
        // The pointer moves at once, but the window hears of it through the display server, a moment later.
        if (expectingNews)
            Patience.Until(() => { host.Frame(steps: 0); return Stage.Touches.HasNews; }, "the window to hear of the mouse");
        expectingNews = false;
        host.Frame();
    }

    public void Press(long finger, Vector2 pixel)
    {
        if (heldFinger != 0)
            throw new NotSupportedException("The mouse is only one finger.");
        heldFinger = finger;
        var point = WindowPoint(pixel);
        Act("mousemove", point.X, point.Y, "mousedown", 1);
        lastPoint = point;
    }

    public void Move(long finger, Vector2 pixel)
    {
        var point = WindowPoint(pixel);
        if (finger != heldFinger || point == lastPoint)
            return;
        Act("mousemove", point.X, point.Y);
        lastPoint = point;
    }

    public void Release(long finger)
    {
        if (finger != heldFinger)
            return;
        Act("mouseup", 1);
        heldFinger = 0;
    }

    public void Cancel(long finger) => throw new NotSupportedException("Only the system can cancel a touch.");

    public void Dispose() => host.Dispose();

    private void Act(params object[] what)
    {
        screen.Do(what);
        expectingNews = true;
    }

    /// <summary>The window's pixel under a point of the game's screen, which counts from the lower left.</summary>
    private (int X, int Y) WindowPoint(Vector2 pixel)
    {
        var picture = Renderer.Fit(Stage.ScreenSize, size.Width, size.Height);
        var share = pixel / Stage.ScreenSize;
        return ((int)MathF.Round(picture.Left + share.X * picture.Width), (int)MathF.Round(picture.Bottom - share.Y * picture.Height));
    }
}
