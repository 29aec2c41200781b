namespace PetClinic.Platform.Devices;

/// <summary>Facts about the device the game runs on, and the few things the game may ask of it.</summary>
public abstract class Device
{
    public string ApplicationId { get; set; } = "com.petclinic.game";

    public string ProductName { get; set; } = "Pet Clinic";

    public string Model { get; set; } = "Desktop";

    /// <summary>The English name of the system language, such as "English" or "Chinese".</summary>
    public string Language { get; set; } = "English";

    /// <summary>The two capital letters of the user's country, or empty when the system does not tell.</summary>
    public string Country { get; set; } = "US";

    /// <summary>A web page to open in place of "market://" links, with their query, on a device that has no store.</summary>
    public string? StorePage { get; set; }

    public abstract DateTime LocalTime { get; }

    /// <summary>Whether typed text is wanted. While it is, the system may show its keyboard or input method.</summary>
    public bool WantsText { get; set; }

    /// <summary>Whether the game is in front and takes input; the window reports it.</summary>
    public bool HasFocus { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Ends the run after the current step.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Hands a web or store link to the system. Links come from servers, so every other kind is refused.</summary>
    public bool OpenUrl(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
            return false;

        if (uri.Scheme == "market" && StorePage is not null)
            uri = new Uri(StorePage + (StorePage.Contains('?') ? uri.Query.Replace('?', '&') : uri.Query));
        return Open(uri);
    }

    /// <summary>Shows a system message box and waits. Answers the index of the button pressed, or -1 for none.</summary>
    public abstract int ShowMessage(string title, string text, params string[] buttons);

    internal virtual void Step(float seconds)
    {
    }

    protected abstract bool Open(Uri link);
}
