using System.Diagnostics;

namespace PetClinic.Desktop.Tests;

/// <summary>Waits in real time. The limit is generous, because only a failing test ever reaches it.</summary>
public static class Patience
{
    private static readonly TimeSpan limit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan pause = TimeSpan.FromMilliseconds(50);

    public static void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > limit)
                throw new TimeoutException($"Waited in vain for {what}.");
            Thread.Sleep(pause);
        }
    }
}
