namespace PetClinic.Game.Services;

/// <summary>
/// Stands in for the publisher's libraries on a computer: its pages are message boxes or the privacy page set at start, and
/// it answers dialogs and the parent check from a thread of its own, as the real libraries do.
/// </summary>
public sealed class StandInPublisher(Stage stage) : IPublisherLibrary
{
    private const string GrownUpButton = "I am a grown-up";
    private const string BackButton = "Back";

    private Device Device => stage.Machine.Device;

    public void ShowUserCentre() => Device.ShowMessage(
        "User centre",
        "You are playing as a guest. Progress is kept on this computer only, and there is no account to sign in to.");

    public void ShowPrivacy()
    {
        if (GameApp.Options.PrivacyUrl is { } page)
            Links.Open(page, otherwise: ShowPrivacyText);
        else
            ShowPrivacyText();
    }

    /// <summary>What the game keeps, sends and shows. The Chinese edition asks for a name and an ID number, and says so;
    /// a run with a promotion address shows the publisher's other apps.</summary>
    private void ShowPrivacyText()
    {
        bool promotes = GameApp.Options.PromoUrl is not null;
        Device.ShowMessage(
            "Privacy",
            GameApp.Options.IsChina
                ? "Pet Clinic keeps the child's progress on this computer only"
                    + (promotes ? ". " + ForParentsTemplate.Promotion : " and shows no advertising.") + "\n\n"
                    + "On a computer whose country is China, the law asks games to check who plays, so that players under 18 "
                    + "play only at the allowed hours. So before play this edition asks for the player's real name and "
                    + "national ID number. They go only to the identity-verification server set at start, which answers with "
                    + "the player's birthday. The game keeps that birthday in the data folder, to apply the hours; it keeps "
                    + "neither the name nor the number.\n\n"
                    + "Nothing else is sent anywhere unless a grown-up has set a server address at start."
                : "Pet Clinic keeps the child's progress on this computer only. It asks for no personal details, "
                    + (promotes ? "" : "shows no advertising ")
                    + "and sends nothing anywhere unless a grown-up has set a server address at start."
                    + (promotes ? " " + ForParentsTemplate.Promotion : ""));
    }

    public void ShowTerms() => Device.ShowMessage(
        "Terms of use",
        "Pet Clinic is a game for children aged three to seven, to be played with a grown-up close by.");

    public void CheckParent(Action onVerified)
    {
        if (Device.ShowMessage("For grown-ups", "Please ask a grown-up to go on.", BackButton, GrownUpButton) == 1)
            AnswerLater(onVerified);
    }

    /// <summary>A guest never needs to sign in.</summary>
    public bool NeedsLogin() => false;

    public void ShowFirstSettings() => Device.ShowMessage(
        "For grown-ups",
        "The settings for grown-ups are behind the gear in a corner of the start screen.");

    /// <summary>The stand-in keeps no analytics of its own; the game's own go to the analytics file.</summary>
    public void LogEvent(string eventName, string? propertyName = null, object? value = null)
    {
    }

    /// <summary>A computer shows no spinner of the system's over the game.</summary>
    public void ShowLoading()
    {
    }

    public void HideLoading()
    {
    }

    public void ShowAlert(string title, string message, string[] buttons, Action<int> onClosed)
    {
        int pressed = Device.ShowMessage(title, message, buttons);
        AnswerLater(() => onClosed(pressed));
    }

    public void ShowToast(string message, bool isLong) => Log.Info(message);

    public void GotoHuaweiMarket(string url) => Links.Open(url);

    /// <summary>Answers from a thread of its own, as the real libraries do; a busy thread pool does not hold it up.</summary>
    private static void AnswerLater(Action answer) => new Thread(() => answer()) { IsBackground = true, Name = "publisher" }.Start();
}
