using System.Text.Json;

namespace PetClinic.Platform.Storage;

/// <summary>Typed values under string keys that outlive the run. A failure is reported and never thrown.</summary>
/// <remarks>
/// Each key has a file, <c>{ "key": value }</c>, and a backup that holds the value before. A new value is written to a third
/// file and renamed into place, so at every moment either the file or its backup holds a whole value.
/// </remarks>
public sealed class SaveStore
{
    private const string BackupSuffix = ".bak";
    private const string DraftSuffix = ".new";
    private const string DamagedSuffix = ".damaged-";

    private readonly string folder;
    private readonly Action<string> report;
    private readonly IDisk disk;
    private readonly HashSet<Type> kinds = [];

    // What this run has saved. It answers for the disk, so that play goes on correctly after a failed write.
    private readonly Dictionary<string, byte[]> saved = [];

    // Files that a load could not open. They may hold progress that the run never saw, so they are not written over.
    private readonly HashSet<string> unseen = [];

    private RecordFormat format = RecordFormat.Plain;

    public SaveStore(string folder, Action<string> report)
        : this(folder, report, new Disk())
    {
    }

    internal SaveStore(string folder, Action<string> report, IDisk disk)
    {
        this.folder = folder;
        this.report = report;
        this.disk = disk;
    }

    /// <summary>
    /// Names the classes that may stand where a base class or an interface is declared. Such a record is stored with
    /// <c>"$type": "ClassName"</c>, and a stored name resolves to nothing but these classes.
    /// </summary>
    public void Register(params Type[] recordKinds)
    {
        if (kinds.IsSupersetOf(recordKinds))
            return;

        kinds.UnionWith(recordKinds);
        format = RecordFormat.For(kinds);
    }

    /// <summary>Registers every concrete kind of <typeparamref name="T"/> in the assembly that declares it.</summary>
    public void RegisterKindsOf<T>() =>
        Register([.. typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))]);

    /// <summary>
    /// Works out on a background thread how values of these types and of the registered kinds are written and read, so that
    /// the first save or load does not stall a frame. Meant to be called once the kinds are registered.
    /// </summary>
    public Task Prepare(params Type[] valueTypes)
    {
        var used = format;
        return WarmUpThread.Start("Preparing records", () => used.Prepare(valueTypes));
    }

    /// <summary>Whether the key has a value of any type. To use the value, call <see cref="Load"/> and test for null.</summary>
    public bool Has(string key) => TryLoad<JsonElement>(key, out _);

    /// <summary>A fresh copy of the value under the key, or null when there is none that can be read.</summary>
    public T? Load<T>(string key)
        where T : class => TryLoad<T>(key, out var value) ? value : null;

    public bool TryLoad<T>(string key, out T value)
    {
        if (saved.TryGetValue(key, out byte[]? content))
            return TryRead(content, key, $"The saved \"{key}\"", out value);

        string path = PathOf(key);
        return TryLoadFile(path, key, out value) || TryLoadFile(path + BackupSuffix, key, out value);
    }

    /// <summary>Replaces the value under the key. Answers whether it reached the disk.</summary>
    public bool Save<T>(string key, T value)
    {
        try
        {
            Write<T>(key, saved[key] = format.WriteEntry(key, value));
            return true;
        }
        catch (Exception error) when (IsDiskFault(error) || RecordFormat.IsFault(error))
        {
            report($"\"{key}\" could not be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>Reads one entry of a text in the store's format, such as initial data; null when it cannot be read.</summary>
    public T? ReadEntry<T>(byte[] content, string key)
        where T : class => TryRead<T>(content, key, $"The entry \"{key}\"", out var value) ? value : null;

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key) + ".json");

    private void Write<T>(string key, byte[] content)
    {
        string path = PathOf(key);
        disk.Write(path + DraftSuffix, content);
        if (KeepIfSound<T>(path, key))
        {
            KeepIfSound<T>(path + BackupSuffix, key);
            disk.Move(path, path + BackupSuffix);
        }

        disk.Move(path + DraftSuffix, path);
        disk.FlushFolder(folder);
    }

    /// <summary>Answers whether a sound file is at the path. Any other file is moved out of harm's way.</summary>
    private bool KeepIfSound<T>(string path, string key)
    {
        if (disk.Read(path) is not { } content)
            return false;
        if (!unseen.Contains(path) && TryRead<T>(content, key, path, out _))
            return true;

        SetAside(path);
        return false;
    }

    private bool TryLoadFile<T>(string path, string key, out T value)
    {
        value = default!;
        try
        {
            if (disk.Read(path) is not { } content)
                return false;
            if (TryRead(content, key, path, out value))
                return true;

            SetAside(path);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            unseen.Add(path);
            report($"{path} could not be loaded: {error.Message}");
        }

        return false;
    }

    private bool TryRead<T>(byte[] content, string key, string source, out T value)
    {
        try
        {
            value = format.ReadEntry<T>(content, key);
            return true;
        }
        catch (Exception error) when (RecordFormat.IsFault(error))
        {
            report($"{source} cannot be read: {error.Message}");
            value = default!;
            return false;
        }
    }

    private void SetAside(string path)
    {
        int number = 1;
        while (disk.Read(path + DamagedSuffix + number) is not null)
            number++;

        string aside = path + DamagedSuffix + number;
        disk.Move(path, aside);
        unseen.Remove(path);
        report($"{path} is kept as {Path.GetFileName(aside)}.");
    }
}
