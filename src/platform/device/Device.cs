using System.Collections.Concurrent;

namespace PetClinic.Platform.Devices;

/// <summary>Facts about the device the game runs on, and the few things the game may ask of it.</summary>
public abstract class Device
{
    private readonly ConcurrentQueue<Action> lateFailures = new();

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

    /// <summary>
    /// Hands a web or store link to the system. Links come from servers, so every other kind is refused. False when the link
    /// is refused or the system cannot open it; where the system tells only a moment later, <paramref name="failedLater"/>
    /// is called instead, in a later step on the game's thread.
    /// </summary>
    public bool OpenUrl(string? link, Action? failedLater = null)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "market"))
            return false;

        if (uri.Scheme == "market" && StorePage is not null)
            uri = new Uri(StorePage + (StorePage.Contains('?') ? uri.Query.Replace('?', '&') : uri.Query));
        return Open(uri, () =>
        {
            if (failedLater is not null)
                lateFailures.Enqueue(failedLater);
        });
    }

    /// <summary>Shows a system message box and waits. Answers the index of the button pressed, or -1 for none.</summary>
    public abstract int ShowMessage(string title, string text, params string[] buttons);

    internal virtual void Step(float seconds)
    {
    }

    /// <summary>Runs the late answers that the system has given since the last step.</summary>
    internal void Deliver()
    {
        for (int left = lateFailures.Count; left > 0 && lateFailures.TryDequeue(out var failed); left--)
            failed();
    }

    /// <summary>Opens a web link, or a store link where the system has a store.</summary>
    /// <param name="failedLater">To be called, from any thread, when the system reports a failure only after answering true.</param>
    protected abstract bool Open(Uri link, Action failedLater);
}
