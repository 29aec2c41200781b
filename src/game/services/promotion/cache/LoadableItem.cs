namespace PetClinic.Game.Services.TikoFMK;

/// <summary>Something the download queue fetches. It reports its end either way, so that its slot is freed.</summary>
public abstract class LoadableItem
{
    public event Action<LoadableItem>? OnLoaded;

    public event Action<LoadableItem>? OnFailed;

    public abstract void DoLoad();

    protected void RaiseLoaded() => OnLoaded?.Invoke(this);

    protected void RaiseFailed() => OnFailed?.Invoke(this);
}
