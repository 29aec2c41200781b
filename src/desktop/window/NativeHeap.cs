using System.Runtime.InteropServices;

namespace PetClinic.Desktop;

/// <summary>
/// Keeps the C library's heap to a few arenas. Sprites are rasterised on many worker threads, and by default each thread
/// that draws gets an arena of its own, which keeps what it once held: that alone cost about a hundred megabytes.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8;
    private const int Arenas = 2;

    /// <summary>Meant to be called before the workers start. Does nothing where the C library is not the GNU one.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its heap its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
