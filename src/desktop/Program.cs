using PetClinic.Game.Shell;

namespace PetClinic.Desktop;

/// <summary>The executable: reads the options, opens the window and plays the game in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = StartOptions.Parse(arguments);
            if (options.Help)
                Console.WriteLine(StartOptions.Usage);
            else
                Play(options);
            return 0;
        }
        catch (Exception error) when (Explain(error) is { } reason)
        {
            Console.Error.WriteLine($"PetClinic: {reason}");
            return 1;
        }
    }

    /// <summary>One line for a failure that the user can mend; none for a fault of the program's own.</summary>
    private static string? Explain(Exception error) => error.GetBaseException() switch
    {
        StartException or DirectoryNotFoundException => error.Message,
        DllNotFoundException => "A system library is missing. On Linux the game needs fontconfig, OpenGL and X11 or Wayland.",
        _ => null,
    };

    private static void Play(StartOptions options)
    {
        using var host = new WindowHost(options);
        host.Stage.Logged += Print;
        GameApp.Launch(host.Stage, options.Game);
        host.Run();
    }

    private static void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Text);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
    }
}
