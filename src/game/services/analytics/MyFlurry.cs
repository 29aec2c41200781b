using System.Globalization;

namespace PetClinic.Game.Services;

/// <summary>The analytics facade: named and timed events, dropped until the service has reported that it is ready.</summary>
public sealed class MyFlurry : SceneSingleton<MyFlurry>
{
    private const string DurationParameter = "time";

    private static readonly PerRun<State> state = new(() => new());

    public static bool isFirebaseInit => state.Value.Ready;

    /// <summary>Where events go. Replace it before <see cref="InitFirebase"/>.</summary>
    public static IAnalyticsService Service
    {
        get => state.Value.Service;
        set => state.Value.Service = value;
    }

    private static Dictionary<string, float> timer_Dic => state.Value.Timers;

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    private static float RealTime => Clock.Frame * Stage.StepSeconds;

    public static void LogEvent(string eventName)
    {
        if (isFirebaseInit)
            Service.LogEvent(eventName);
    }

    /// <summary>
    /// Logs the event of a running count, its format's {0} standing for the count, at the counts worth telling apart:
    /// each of the first five, then 10, 15 and 20.
    /// </summary>
    public static void LogMilestone(string eventFormat, int count)
    {
        if (count is (>= 1 and <= 5) or 10 or 15 or 20)
            LogEvent(string.Format(CultureInfo.InvariantCulture, eventFormat, count));
    }

    /// <summary>Starts a timed event; one that is already running starts again.</summary>
    public static void StartTime(string eventName) => timer_Dic[eventName] = RealTime;

    public static void EndTime(string eventName)
    {
        if (!timer_Dic.Remove(eventName, out float startedAt))
            Log.Error("fireBase 时间 键名不存在");
        else if (isFirebaseInit)
            Service.LogEvent(eventName, DurationParameter, RealTime - startedAt);
    }

    public void InitFirebase()
    {
        // The answer may come on a thread that has no current stage.
        var (stage, shared) = (Stage.Current, state.Value);
        Service.CheckDependencies(status =>
        {
            if (status == AnalyticsStatus.Available)
                shared.Ready = true;
            else
                stage.Post(() => Log.Error($"Could not resolve all Firebase dependencies: {status}"));
        });
    }

    private sealed class State
    {
        public volatile bool Ready;

        public IAnalyticsService Service { get; set; } = new FileAnalytics(Stage.Current.Machine);
        public Dictionary<string, float> Timers { get; } = [];
    }
}
