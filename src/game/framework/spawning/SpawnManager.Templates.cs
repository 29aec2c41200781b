namespace PetClinic.Game.Framework;

// Loading, caching and releasing the templates that the configuration rows name.
public sealed partial class SpawnManager
{
    /// <summary>By the absolute value of the configuration id.</summary>
    public readonly Dictionary<int, Template> abGoCache = [];

    /// <summary>The pending loads, one for each path.</summary>
    public readonly List<DAsyncHandler> AsyncReqs = [];

    /// <summary>The id's template, loaded on first use; null when it cannot be loaded or is of another kind.</summary>
    public T? LoadAbSync<T>(int baseId)
        where T : class =>
        (abGoCache.GetValueOrDefault(Math.Abs(baseId)) ?? Cache(baseId, LoadAb<Template>(baseId))) as T;

    /// <summary>Loads the id's asset past the cache.</summary>
    public T? LoadAb<T>(int baseId)
        where T : class =>
        PathOf(baseId) is { } path ? Checked(MyAssets.Load<T>(path), path) : null;

    /// <summary>Starts loading the id's template into the cache.</summary>
    public void LoadAbAsync(int baseId) => RequestTemplate(baseId, _ => { });

    public void ReleaseAb<T>(T asset)
        where T : class => MyAssets.Release(asset);

    /// <summary>Loads the templates at once. Those that cannot be loaded are missing from the map.</summary>
    public void LoadObj(IReadOnlyList<int> baseIds, Action<Dictionary<int, Template>> onLoaded)
    {
        var templates = new Dictionary<int, Template>();
        foreach (int baseId in baseIds)
        {
            if (LoadAbSync<Template>(baseId) is { } template)
                templates[baseId] = template;
        }

        onLoaded(templates);
    }

    /// <summary>As <see cref="LoadObj"/>, over as many frames as the loads take.</summary>
    public IEnumerator<Wait> LoadObjAsync(IReadOnlyList<int> baseIds, Action<Dictionary<int, Template>> onLoaded)
    {
        var templates = new Dictionary<int, Template>();
        int done = 0;
        foreach (int baseId in baseIds)
        {
            RequestTemplate(baseId, template =>
            {
                done++;
                if (template is not null)
                    templates[baseId] = template;
            });
        }

        while (done < baseIds.Count)
            yield return Wait.Frame;
        onLoaded(templates);
    }

    public void ReleasObj(int baseId)
    {
        if (abGoCache.Remove(Math.Abs(baseId), out var template))
            MyAssets.Release(template);
        else
            Log.Error($"Ab缓存里没这个id {Math.Abs(baseId)}");
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < AsyncReqs.Count; i++)
        {
            var request = AsyncReqs[i];
            if (!request.handler.IsDone)
                continue;

            AsyncReqs.RemoveAt(i--);
            request.loadedComplete?.Invoke(request.handler);
        }
    }

    private static string? PathOf(int baseId) => ConfigManager.Instance.GetConfigModelItem(baseId)?.loadPath;

    private static T? Checked<T>(T? asset, string path)
        where T : class
    {
        if (asset is null)
            Log.Error($"Asset for {path} failed to load.");
        return asset;
    }

    private Template? Cache(int baseId, Template? template)
    {
        if (template is not null)
            abGoCache.TryAdd(Math.Abs(baseId), template);
        return template;
    }

    /// <summary>Calls back exactly once: at once when the template is cached or has no row, else when its load is done.</summary>
    private void RequestTemplate(int baseId, Action<Template?> onDone)
    {
        if (abGoCache.TryGetValue(Math.Abs(baseId), out var cached) || PathOf(baseId) is not { } path)
        {
            onDone(cached);
            return;
        }

        var request = AsyncReqs.Find(pending => pending.key == path);
        if (request is null)
            AsyncReqs.Add(request = new DAsyncHandler(path, MyAssets.LoadAsync<Template>(path)));
        request.loadedComplete += load => onDone(Cache(baseId, Checked(load.Result, path)));
    }

    /// <summary>A pending template load with everyone who waits for it.</summary>
    public sealed class DAsyncHandler(string key, AssetLoad<Template> handler)
    {
        public readonly string key = key;
        public readonly AssetLoad<Template> handler = handler;
        public Action<AssetLoad<Template>>? loadedComplete;
    }
}
