namespace PetClinic.Platform.Devices;

/// <summary>A device with no screen: its clock follows game time, and it records what it was asked to open and show.</summary>
public sealed class HeadlessDevice : Device
{
    private DateTime now = new(2025, 6, 2, 10, 0, 0);

    public override DateTime LocalTime => now;

    public List<string> OpenedUrls { get; } = [];

    public List<ShownMessage> Messages { get; } = [];

    /// <summary>The index of the button that gets pressed in every message box.</summary>
    public int MessageAnswer { get; set; }

    /// <summary>How the system takes the links it is handed: as a phone with a browser and a store does, by default.</summary>
    public LinkAnswer LinkAnswer { get; set; }

    public void SetLocalTime(DateTime time) => now = time;

    public override int ShowMessage(string title, string text, params string[] buttons)
    {
        Messages.Add(new ShownMessage(title, text, buttons));
        return MessageAnswer;
    }

    internal override void Step(float seconds) => now = now.AddSeconds(seconds);

    protected override bool Open(Uri link, Action failedLater)
    {
        if (LinkAnswer == LinkAnswer.Refused)
            return false;
        if (LinkAnswer == LinkAnswer.FailedLater)
            failedLater();
        else
            OpenedUrls.Add(link.OriginalString);
        return true;
    }
}
