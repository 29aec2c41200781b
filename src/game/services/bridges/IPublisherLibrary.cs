namespace PetClinic.Game.Services;

/// <summary>
/// The publisher's own libraries, as the two bridge clients reach them: the user centre with its analytics, and the
/// utilities. The callbacks may come on any thread; the clients hand them to the main thread through their relays.
/// </summary>
public interface IPublisherLibrary
{
    void ShowUserCentre();
    void ShowPrivacy();
    void ShowTerms();

    /// <summary>Asks for a grown-up, and calls back once one has answered for the child.</summary>
    void CheckParent(Action onVerified);

    bool NeedsLogin();
    void ShowFirstSettings();

    /// <summary>An event of the publisher's analytics, with one property when <paramref name="propertyName"/> is given.</summary>
    void LogEvent(string eventName, string? propertyName = null, object? value = null);

    void ShowLoading();
    void HideLoading();

    /// <summary>Shows a dialog, and calls back with the index of the button pressed.</summary>
    void ShowAlert(string title, string message, string[] buttons, Action<int> onClosed);

    void ShowToast(string message, bool isLong);
    void GotoHuaweiMarket(string url);
}
