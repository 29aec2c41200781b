using System.Diagnostics;
using PetClinic.Desktop;

namespace PetClinic.Playtest;

/// <summary>
/// The game in a real window, drawn as a player would see it, with every frame timed. Touches go straight to the stage,
/// so that the player's speed does not depend on the window system's.
/// </summary>
public sealed class WindowBench(StartOptions options, int seed) : IPlayground
{
    private readonly WindowHost host = new(options, seed);

    /// <summary>The name given to the frames from now on; frames are kept only while it is set.</summary>
    public string? Phase { get; set; }

    public List<FrameSample> Samples { get; } = [];

    public Stage Stage => host.Stage;

    public void Step()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        host.Frame();
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (Phase is not null)
            Samples.Add(new(Phase, milliseconds, host.LastStepTime.TotalMilliseconds, bytes));
    }

    public void Dispose() => host.Dispose();
}
