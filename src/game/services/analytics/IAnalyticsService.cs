namespace PetClinic.Game.Services;

/// <summary>Where analytics events go. Logging never fails towards the caller.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets ready and reports once, possibly later and on another thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> onChecked);

    void LogEvent(string eventName);

    void LogEvent(string eventName, string parameterName, double value);
}
