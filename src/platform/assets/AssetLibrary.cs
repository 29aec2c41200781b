using PetClinic.Platform.Audio;

namespace PetClinic.Platform.Assets;

/// <summary>
/// Finds assets by address: templates that the game has registered, and files of the asset folder, which are read as
/// the kind that is asked for. An address may begin with <see cref="AddressRoot"/> or leave it out.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, object?> registered = [];
    private readonly Dictionary<Type, Func<string, object>> readers = new()
    {
        [typeof(string)] = File.ReadAllText,
        [typeof(byte[])] = File.ReadAllBytes,
        [typeof(SoundClip)] = SoundClip.FromFile,
    };

    /// <summary>The prefix that stands for the asset folder.</summary>
    public string AddressRoot { get; set; } = "";

    public IEnumerable<string> TemplateAddresses => registered.Where(entry => entry.Value is Template).Select(entry => entry.Key);

    public void Register(string address, Func<Node> build) =>
        Replace(address, new Template(Path.GetFileNameWithoutExtension(address), build));

    /// <summary>Puts an asset at an address, in place of any file; none makes the address count as missing.</summary>
    public void Replace(string address, object? asset) => registered[Relative(address)] = asset;

    /// <summary>The asset, or none if it is missing, unreadable or of another kind. The caller reports that.</summary>
    public T? Load<T>(string address) where T : class
    {
        if (registered.TryGetValue(Relative(address), out object? asset))
            return asset as T;

        string path = AssetFolder.PathOf(Relative(address));
        if (!readers.TryGetValue(typeof(T), out var read) || !File.Exists(path))
            return null;
        try
        {
            return (T)read(path);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"{address} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>The load is done in the next frame, however fast the machine is, so that a run can be replayed.</summary>
    public AssetLoad<T> LoadAsync<T>(string address) where T : class
    {
        var load = new AssetLoad<T>(address);
        Stage.Current.Post(() => load.Finish(Load<T>(address)));
        return load;
    }

    /// <summary>Every file directly in a folder, in order of name.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        string path = AssetFolder.PathOf(Relative(folder));
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path) : [];
        return [.. files.Order(StringComparer.Ordinal).Select(file => Load<T>($"{folder}/{Path.GetFileName(file)}")).OfType<T>()];
    }

    /// <summary>Frees what a loaded asset holds. Loading its address again gives a new one.</summary>
    public void Release(object? asset)
    {
        if (!registered.ContainsValue(asset))
            (asset as IDisposable)?.Dispose();
    }

    private string Relative(string address) =>
        address.StartsWith(AddressRoot, StringComparison.Ordinal) ? address[AddressRoot.Length..] : address;
}
