using System.Runtime.InteropServices;

namespace PetClinic.Desktop;

/// <summary>
/// Keeps the C library's heap from holding on to memory that the game has given back. Sprites are rasterised on many
/// worker threads, and by default each thread that draws gets an arena of its own, which keeps what it once held: that
/// alone cost about a hundred megabytes. And once a large block has been freed, the library would place later blocks of
/// that size inside the heap, where a freed picture or texture stays with the process; kept apart, it goes back at once.
/// What is freed at the top of the heap stays for the next frame, up to a few megabytes (<see cref="KeptAtTop"/>), and goes
/// back with the rest every two seconds (<see cref="GiveBack"/>).
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaximum = -8;
    private const int Arenas = 2;
    private const int OwnMappingFrom = -3;
    private const int TrimFrom = -1;

    /// <summary>A room's background is several megabytes; the tiles and glyphs drawn every frame are far smaller.</summary>
    private const int OwnMappingBytes = 256 * 1024;

    /// <summary>
    /// A software graphics driver takes two megabytes or so in the hall for each frame's work, in blocks of 64 KB, and frees
    /// them once the frame is drawn. Handed back to the system at once, as the library does beyond 128 KB once the size above
    /// is set, they were fresh pages to fault in again in every frame, and each of the thirty hand-backs a frame interrupted
    /// every thread of the process: handing a hall frame to the driver took 2.2 ms, and 0.8 ms with them kept.
    /// </summary>
    private const int KeptAtTop = 8 * 1024 * 1024;

    /// <summary>Meant to be called before the workers start. Does nothing where the C library is not the GNU one.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaMaximum, Arenas);
            _ = SetOption(OwnMappingFrom, OwnMappingBytes);
            _ = SetOption(TrimFrom, KeptAtTop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its heap its own way.
        }
    }

    /// <summary>Hands the free pages inside the heap back to the system, so that what one room freed is not kept for the next.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
