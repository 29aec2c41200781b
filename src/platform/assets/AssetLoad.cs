namespace PetClinic.Platform.Assets;

/// <summary>A load in progress, to be polled. It completes on the main thread.</summary>
public sealed class AssetLoad<T>(string address) where T : class
{
    public string Address => address;

    public bool IsDone { get; private set; }

    /// <summary>The asset once the load is done; none if it failed.</summary>
    public T? Result { get; private set; }

    internal void Finish(T? result) => (Result, IsDone) = (result, true);
}
