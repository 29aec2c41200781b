using System.Buffers.Binary;
using PetClinic.Platform.Tests;
using SkiaSharp;

namespace PetClinic.Desktop.Tests;

/// <summary>An X display of the test's own, with a mouse, a keyboard and a view of its pixels.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    /// <param name="serverOptions">Further options for Xvfb.</param>
    public VirtualScreen(params string[] serverOptions)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path];
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", .. screen, .. serverOptions]);
        Patience.Until(() => server.Output.Length > 0 || server.HasExited, "Xvfb to start");
        Assert.False(server.HasExited, string.Join('\n', server.Errors));
        Display = ":" + server.Output[0];
    }

    public string Display { get; }

    /// <summary>Runs xdotool and answers the lines it printed.</summary>
    public string[] Do(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(each => $"{each}"), new() { ["DISPLAY"] = Display });
        tool.Finish();
        return tool.Output;
    }

    /// <summary>The id of the game's window, or null while there is none.</summary>
    public string? FindGameWindow() => Do("search", "--onlyvisible", "--name", "^Pet Clinic$").FirstOrDefault();

    /// <summary>The id of a window that shows that title, or null while there is none.</summary>
    /// <remarks>A message box's title is set in a form that a search by name does not read, so each window is asked.</remarks>
    public string? FindWindow(string title) =>
        Do("search", "--onlyvisible", "--class", "").FirstOrDefault(window => Do("getwindowname", window).FirstOrDefault() == title);

    /// <summary>Where a window lies on the screen.</summary>
    public SKRectI AreaOf(string window)
    {
        var shape = Do("getwindowgeometry", "--shell", window)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(shape["X"], shape["Y"], shape["WIDTH"], shape["HEIGHT"]);
    }

    public SKBitmap Grab(SKRectI area)
    {
        // The server keeps the screen in a dump file, whose last bytes are the pixels and whose header gives the row length.
        const int RowBytesAt = 48;
        byte[] dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(RowBytesAt));
        var pixels = dump.AsSpan(dump.Length - rowBytes * Height);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels, rowBytes);
        var part = new SKBitmap(area.Width, area.Height);
        screen.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, area.Left, area.Top);
        return part;
    }

    public void Dispose()
    {
        server.Close();
        server.Dispose();
        folder.Dispose();
    }
}
