using System.Diagnostics;
using static SDL.SDL3;

namespace PetClinic.Playtest;

/// <summary>An X display of the tool's own, for a machine that has no screen. Nothing is made when one is already there.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? server;

    public VirtualDisplay((int Width, int Height) size)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;

        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{size.Width}x{size.Height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start.");
        string number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb gave no display.");
        // The window library reads the system's own copy of the environment.
        SDL_setenv_unsafe("DISPLAY", $":{number}", overwrite: 1);
    }

    public void Dispose()
    {
        if (server is null)
            return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        SDL_unsetenv_unsafe("DISPLAY");
    }
}
