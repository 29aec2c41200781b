namespace PetClinic.Game.Services;

/// <summary>
/// Hands a callback from another thread to the main thread, which runs it in its next frame. A second hand-over before then
/// replaces the first.
/// </summary>
public sealed class MainThreadRelay : Component
{
    private readonly Lock gate = new();
    private Action? callback;
    private bool needAction;

    /// <summary>Any thread may call this.</summary>
    public void InvokeAction(Action? callback)
    {
        lock (gate)
            (this.callback, needAction) = (callback, true);
    }

    protected override void OnFrame()
    {
        Action? taken;
        lock (gate)
        {
            if (!needAction)
                return;
            (taken, callback, needAction) = (callback, null, false);
        }

        taken?.Invoke();
    }
}
