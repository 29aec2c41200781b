using System.Buffers.Binary;
using System.Diagnostics;

namespace PetClinic.Playtest;

/// <summary>
/// Times a published executable from its process start to the start room on a screen of its own, as a player who waits
/// through the logo sees it: the start room counts as there once its sky shows in the screen's pixels.
/// </summary>
public static class PublishedLaunch
{
    private const double LongestSeconds = 60;
    private const int PollMilliseconds = 10;

    /// <summary>Where the dump of the screen keeps the length of a row.</summary>
    private const int RowBytesAt = 48;

    /// <summary>A point of the start room's sky in a window that fills the screen, in pixels from the top left.</summary>
    private static readonly (int X, int Y) skyPixel = (260, 20);

    /// <summary>Seconds from the process start to the first picture of the start room.</summary>
    public static double Measure(string executable, (int Width, int Height) size)
    {
        string folder = Directory.CreateTempSubdirectory("pet-clinic-launch-").FullName;
        try
        {
            using var server = Process.Start(new ProcessStartInfo(
                "Xvfb", ["-displayfd", "1", "-screen", "0", $"{size.Width}x{size.Height}x24", "-fbdir", folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new InvalidOperationException("Xvfb did not start.");
            string display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display."));
            try
            {
                return TimeGame(executable, size, display, folder);
            }
            finally
            {
                server.Kill();
                server.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double TimeGame(string executable, (int Width, int Height) size, string display, string folder)
    {
        var start = new ProcessStartInfo(executable, ["--size", $"{size.Width}x{size.Height}", "--data-dir", Path.Combine(folder, "data")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            while (!ShowsSky(Path.Combine(folder, "Xvfb_screen0"), size.Height))
            {
                if (game.HasExited || waited.Elapsed.TotalSeconds > LongestSeconds)
                    throw new InvalidOperationException($"{executable} did not reach the start room.");
                Thread.Sleep(PollMilliseconds);
            }

            return (DateTime.Now - game.StartTime).TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The start room's blue, which neither the black of the opening nor the logo shows at that point.</summary>
    private static bool ShowsSky(string dump, int height)
    {
        byte[] screen = File.ReadAllBytes(dump);
        int rowBytes = BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(RowBytesAt));
        int at = screen.Length - rowBytes * height + skyPixel.Y * rowBytes + skyPixel.X * 4;
        (byte blue, byte red) = (screen[at], screen[at + 2]);
        return red < 170 && blue > 235;
    }
}
