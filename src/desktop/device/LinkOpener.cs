using System.ComponentModel;
using System.Diagnostics;

namespace PetClinic.Desktop;

/// <summary>
/// Opens web links through a desktop's opening program, such as xdg-open on Linux. Such a program looks for a browser only
/// once it runs, and tells by its exit code whether it found one; so starting it answers true, and an exit with an error
/// within the patience is reported later. One still running by then is taken to have opened the link, since it may be
/// running the browser itself.
/// </summary>
public sealed class LinkOpener(string program, TimeSpan? patience = null)
{
    private readonly TimeSpan patience = patience ?? TimeSpan.FromSeconds(10);

    /// <summary>False when the program cannot be started; <paramref name="failedLater"/> runs, on another thread, when it
    /// fails.</summary>
    public bool Open(Uri link, Action failedLater)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception)
        {
            return false;
        }

        if (opener is null)
            return false;
        _ = Watch(opener, failedLater);
        return true;
    }

    private async Task Watch(Process opener, Action failedLater)
    {
        using var running = opener;
        using var waiting = new CancellationTokenSource(patience);
        try
        {
            await running.WaitForExitAsync(waiting.Token);
            if (running.ExitCode != 0)
                failedLater();
        }
        catch (OperationCanceledException)
        {
            // Still running: it has found something to open the link with.
        }
    }
}
