/*
 * Gives the save store durable file steps: it writes a draft, renames it into place with Move,
 * then calls FlushFolder, as flushing a file's bytes does not cover its new name.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace PetClinic.Platform.Storage;

/// <summary>The real file system.</summary>
internal sealed class Disk : IDisk
{
    public byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        // Without this the bytes could still sit in the system's cache when the caller renames the
        // file into place.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void FlushFolder(string folder)
    {
        // Windows journals renames by itself. Elsewhere the folder must be synced, and .NET does not open folders.
        if (OperatingSystem.IsWindows())
            return;

        int descriptor = OpenForReading(folder, 0);
        if (descriptor < 0)
            throw new IOException($"{folder}: {Marshal.GetLastPInvokeErrorMessage()}");

        // The handle owns the descriptor, so it is closed even when the flush throws.
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        RandomAccess.FlushToDisk(handle);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenForReading([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
