namespace PetClinic.Game.Services;

/// <summary>Runs a dialog's callback with the button's index in the next frame, on the main thread.</summary>
public sealed class AlertRelay : Component
{
    private readonly Lock gate = new();
    private Action<int>? callback;
    private int index;
    private bool hasCallback;

    /// <summary>Any thread may call this.</summary>
    public void Hand(Action<int>? callback, int index)
    {
        lock (gate)
            (this.callback, this.index, hasCallback) = (callback, index, true);
    }

    protected override void OnFrame()
    {
        Action<int>? taken;
        int pressed;
        lock (gate)
        {
            if (!hasCallback)
                return;
            (taken, pressed, callback, hasCallback) = (callback, index, null, false);
        }

        taken?.Invoke(pressed);
    }
}
