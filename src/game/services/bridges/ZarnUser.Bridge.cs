/*
 * Forwards static calls to one client, held in a slot for the run. The forwarders reach it through
 * the Client property, which runs DoInit first, so a call made before DoInit creates the client
 * instead of meeting null. The client receives Publisher.Library as it stands at that moment, so a
 * library set afterwards does not replace the one handed over.
 */
namespace PetClinic.Game.Services;

// The rest of the user centre: every call goes to the one client made at launch.
public static partial class ZarnUser
{
    private static readonly PerRun<IZarnUserClient?> client = new();

    /// <summary>
    /// Reads the slot itself, not Client, so asking does not create the client.
    /// </summary>
    public static bool inited => client.Value is not null;

    /// <summary>Makes the client, once a run.</summary>
    public static void DoInit()
    {
        // Without this check, a repeated call would replace the client already in use.
        if (!inited)
            client.Value = new ZarnUserClient(Publisher.Library);
    }

    public static void ShowUC() => Client.ShowUC();

    public static void ShowPrivacy() => Client.ShowPrivacy();

    public static void ShowProtocol() => Client.ShowProtocol();

    public static void ShowParentVerify(Action callback) => Client.ShowParentVerify(callback);

    public static bool IsLogined() => Client.IsLogined();

    public static void ShowFirstParentSetting() => Client.ShowFirstParentSetting();

    public static void LogEvent(string eventName) => Client.LogEvent(eventName);

    public static void LogEvent(string eventName, string propertyName, double value) => Client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, float value) => Client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, string value) => Client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, int value) => Client.LogEvent(eventName, propertyName, value);

    public static void LogEvent(string eventName, string propertyName, bool value) => Client.LogEvent(eventName, propertyName, value);

    private static IZarnUserClient Client
    {
        get
        {
            // Costs only a null check once the client exists.
            DoInit();
            return client.Value!;
        }
    }
}
