using System.Runtime.InteropServices;

namespace PetClinic.Desktop.Tests;

/// <summary>
/// Counts the windows that any program shows on a virtual screen from now on, however briefly: the server reports each to
/// this client as it maps it, so none slips by between two looks.
/// </summary>
public sealed partial class WindowWatch : IDisposable
{
    private const long SubstructureNotifyMask = 1L << 19;
    private const int MapNotify = 19;

    /// <summary>The size of the library's event record, a union of 24 longs.</summary>
    private const int EventBytes = 24 * sizeof(long);

    private readonly nint display;
    private int shown;

    public WindowWatch(string displayName)
    {
        display = OpenDisplay(displayName);
        Assert.NotEqual(0, display);
        _ = SelectInput(display, DefaultRootWindow(display), (nint)SubstructureNotifyMask);
        _ = Sync(display, discard: 0);
    }

    /// <summary>The windows shown so far, as the server has answered for everything asked of it before this call.</summary>
    public unsafe int Shown
    {
        get
        {
            _ = Sync(display, discard: 0);
            var record = stackalloc byte[EventBytes];
            while (Pending(display) > 0)
            {
                _ = NextEvent(display, record);
                if (*(int*)record == MapNotify)
                    shown++;
            }

            return shown;
        }
    }

    public void Dispose() => _ = CloseDisplay(display);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XSelectInput")]
    private static partial int SelectInput(nint display, nuint window, nint mask);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport("libX11.so.6", EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XNextEvent")]
    private static unsafe partial int NextEvent(nint display, byte* record);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
