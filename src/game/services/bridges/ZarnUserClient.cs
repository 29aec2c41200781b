/*
 * Forwards user-centre requests to the publisher library, with two exceptions. ShowParentVerify
 * stores its callback before starting the library's check; when the answer comes, onParentVerified
 * reads the stored callback and hands it to the relay, so the caller's code does not run on the
 * library's thread. ShowPrivacyAtFirst leaves the library out and runs its callback before it
 * returns.
 */
namespace PetClinic.Game.Services;

/// <summary>The user centre's client. The parent check answers on the library's thread, and its relay brings it back.</summary>
public sealed class ZarnUserClient : IZarnUserClient
{
    private const string RelayName = "zarnuserdelegate";

    private readonly IPublisherLibrary library;
    private readonly MainThreadRelay delegateObj;
    /// <summary>
    /// A single slot: a second ShowParentVerify before the answer replaces the first callback.
    /// </summary>
    private Action? parentVerifyRequestCallback;

    public ZarnUserClient(IPublisherLibrary library)
    {
        this.library = library;
        // Created with the client, so the relay is there before a check can be started.
        delegateObj = Node.CreateRoot(RelayName).Add(new MainThreadRelay());
    }

    public void ShowUC() => library.ShowUserCentre();

    public void ShowPrivacy() => library.ShowPrivacy();

    public void ShowProtocol() => library.ShowTerms();

    public void ShowParentVerify(Action callback)
    {
        // Stored before the call, because the answer arrives on another thread and
        // onParentVerified reads this field when it does.
        parentVerifyRequestCallback = callback;
        library.CheckParent(onParentVerified);
    }

    /// <summary>The privacy step of the first launch, which passes at once.</summary>
    public void ShowPrivacyAtFirst(Action onPrivacyAgreed) => onPrivacyAgreed();

    public bool IsLogined() => library.NeedsLogin();

    public void ShowFirstParentSetting() => library.ShowFirstSettings();

    public void LogEvent(string eventName) => library.LogEvent(eventName);

    public void LogEvent(string eventName, string propertyName, double value) => library.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, float value) => library.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, string value) => library.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, int value) => library.LogEvent(eventName, propertyName, value);

    public void LogEvent(string eventName, string propertyName, bool value) => library.LogEvent(eventName, propertyName, value);

    /// <summary>Called on the library's thread.</summary>
    private void onParentVerified() => delegateObj.InvokeAction(parentVerifyRequestCallback);
}
