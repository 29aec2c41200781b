namespace PetClinic.Platform.Devices;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Failure,
}

/// <summary>One message; only a failure has a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "");

/// <summary>Writes to whoever listens to the current stage. With no stage, warnings and worse go to the error stream.</summary>
public static class Log
{
    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    public static void Failure(Exception failure) =>
        Write(new(LogLevel.Failure, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        if (Stage.CurrentOrNone is { } stage)
            stage.Write(entry);
        else if (entry.Level > LogLevel.Info)
            Console.Error.WriteLine(entry.Text);
    }
}
