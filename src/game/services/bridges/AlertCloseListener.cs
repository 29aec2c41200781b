namespace PetClinic.Game.Services;

/// <summary>Hears a dialog close on the library's thread, and has its relay run the callback on the main thread.</summary>
public sealed class AlertCloseListener : IAlertCloseListener
{
    private const string RelayName = "AlertCloseListener";

    public AlertCloseListener() => Relay = Node.CreateRoot(RelayName).Add(new AlertRelay());

    public Action<int>? OnClosedCallback { get; set; }

    public AlertRelay Relay { get; }

    public void OnClosed(int index) => Relay.Hand(OnClosedCallback, index);
}
