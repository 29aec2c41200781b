namespace PetClinic.Platform.Storage;

/// <summary>Keeps a folder to one run. The system lets go of the lock when the process ends, however it ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);

    private readonly FileStream file;

    /// <summary>Makes the folder if it is missing, and holds it.</summary>
    /// <exception cref="FolderInUseException">Another run holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or written, such as when a file stands in its place.</exception>
    public FolderLock(string folder)
    {
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
        try
        {
            file = new FileStream(Path.Combine(Folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new FolderInUseException(Folder, error);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public void Dispose() => file.Dispose();
}
