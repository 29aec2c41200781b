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
        catch (Exception error) when (error is StartException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine($"PetClinic: {error.Message}");
            return 1;
        }
    }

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
