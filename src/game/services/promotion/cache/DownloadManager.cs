namespace PetClinic.Game.Services.TikoFMK;

/// <summary>Runs at most <see cref="MAX_THREADS"/> downloads at once; the rest wait in arrival order.</summary>
public sealed class DownloadManager
{
    public const int MAX_THREADS = 3;

    private static readonly PerRun<DownloadManager> instance = new(() => new());

    public readonly List<LoadableItem> loading = [];
    public readonly Queue<LoadableItem> queue = new();

    public static DownloadManager Instance => instance.Value;

    public void Add(LoadableItem item)
    {
        if (loading.Count >= MAX_THREADS)
            queue.Enqueue(item);
        else
            Begin(item);
    }

    private void Begin(LoadableItem item)
    {
        loading.Add(item);
        item.OnLoaded += OnItemLoaded;
        item.OnFailed += OnItemLoaded;
        item.DoLoad();
    }

    /// <summary>A finished download, whether it worked or not, makes room for the oldest waiting one.</summary>
    private void OnItemLoaded(LoadableItem item)
    {
        item.OnLoaded -= OnItemLoaded;
        item.OnFailed -= OnItemLoaded;
        loading.Remove(item);
        if (queue.TryDequeue(out var next))
            Begin(next);
    }
}
