namespace PetClinic.Game.Services.TikoFMK;

/// <summary>
/// The icon cache on disk: an index "promos/data.dat" of (file name, address) records in length-prefixed UTF-8, and one
/// file per icon under "promos/icons/". An index entry whose file is missing or damaged counts as not cached.
/// </summary>
public sealed class LocalFileManager
{
    public const string FILE = "promos/data.dat";
    public const string CACHE_DIR = "promos/icons/";

    private static readonly PerRun<LocalFileManager> instance = new(() => new());

    public string file = "";
    public bool inited;
    public Dictionary<string, CachedFile> cachedFiles = [];

    public static LocalFileManager Instance => instance.Value;

    public static string IconFolder => Path.Combine(Stage.Current.Machine.DataFolder, CACHE_DIR);

    /// <summary>Reads the index and decodes every icon it names. Only the first call does anything.</summary>
    public void DoInit()
    {
        if (inited)
            return;
        inited = true;
        cachedFiles = [];
        file = Path.Combine(Stage.Current.Machine.DataFolder, FILE);
        foreach (var (local, remote) in ReadIndex(file))
        {
            var entry = new CachedFile { local = local, remote = remote, localFile = Path.Combine(IconFolder, local) };
            if (!entry.LoadFromLocal())
            {
                Log.Warning($"The cached icon of {remote} is missing or damaged, and will be fetched again.");
                continue;
            }

            entry.state = IconState.READY;
            cachedFiles[remote] = entry;
        }
    }

    public CachedFile Get(string link)
    {
        if (!cachedFiles.TryGetValue(link, out var entry))
            cachedFiles[link] = entry = new CachedFile { remote = link };
        return entry;
    }

    /// <summary>Keeps an entry and rewrites the index with every icon that is there.</summary>
    public void Add(CachedFile cachedFile)
    {
        cachedFiles[cachedFile.remote] = cachedFile;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var writer = new BinaryWriter(File.Create(file));
            foreach (var entry in cachedFiles.Values.Where(entry => entry.state == IconState.READY))
            {
                writer.Write(entry.local);
                writer.Write(entry.remote);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The icon index cannot be written: {failure.Message}");
        }
    }

    /// <summary>The whole records up to the end or to the first damaged one; never a name that is no file name of ours.</summary>
    private static List<(string Local, string Remote)> ReadIndex(string path)
    {
        var records = new List<(string, string)>();
        if (!File.Exists(path))
            return records;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            while (reader.BaseStream.Position < reader.BaseStream.Length)
            {
                string local = reader.ReadString(), remote = reader.ReadString();
                if (CachedFile.IsName(local))
                    records.Add((local, remote));
                else
                    Log.Warning($"The icon index names the file \"{local}\", which is not one of its own.");
            }
        }
        catch (Exception failure) when (failure is IOException or FormatException or UnauthorizedAccessException)
        {
            Log.Warning($"The icon index is cut off or damaged: {failure.Message}");
        }

        return records;
    }
}
