using System.Globalization;

namespace PetClinic.Game.Services;

/// <summary>Keeps events on this machine: one line each of time, name and parameter, separated by tabs.</summary>
public sealed class FileAnalytics(Machine machine) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    private readonly string path = Path.Combine(machine.DataFolder, FileName);

    public void CheckDependencies(Action<AnalyticsStatus> onChecked) =>
        onChecked(TryAppend("") ? AnalyticsStatus.Available : AnalyticsStatus.Unavailable);

    public void LogEvent(string eventName) => AppendLine(OneField(eventName));

    public void LogEvent(string eventName, string parameterName, double value) =>
        AppendLine($"{OneField(eventName)}\t{parameterName}={value.ToString("0.###", CultureInfo.InvariantCulture)}");

    /// <summary>Some names hold text from a server, which must not be able to forge a line.</summary>
    private static string OneField(string text) => text.ReplaceLineEndings(" ").Replace('\t', ' ');

    private void AppendLine(string fields) => TryAppend($"{machine.Device.LocalTime:s}\t{fields}\n");

    private bool TryAppend(string text)
    {
        try
        {
            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
            return false;
        }
    }
}
