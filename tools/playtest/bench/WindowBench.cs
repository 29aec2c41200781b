using System.Diagnostics;
using System.Runtime;
using PetClinic.Desktop;

namespace PetClinic.Playtest;

/// <summary>
/// The game in a real window, drawn as a player would see it, with every frame timed. Touches go straight to the stage,
/// so that the player's speed does not depend on the window system's.
/// </summary>
public sealed class WindowBench(StartOptions options, int seed) : IPlayground
{
    private readonly WindowHost host = new(options, seed);
    private readonly FramePacer pacer = new(Stage.StepSeconds);
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>The name given to the frames from now on; frames are kept only while it is set.</summary>
    public string? Phase { get; set; }

    public List<FrameSample> Samples { get; } = [];

    /// <summary>
    /// Whether a slow frame is followed by the steps that are owed, as in the game's own loop, so that the game keeps to
    /// the clock; otherwise every frame is one step, and each one is timed alone.
    /// </summary>
    public bool InRealTime { get; set; }

    public Stage Stage => host.Stage;

    public void Step()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        long started = Stopwatch.GetTimestamp();
        int steps = Math.Max(1, pacer.Advance(Stopwatch.GetElapsedTime(lastFrame, started).TotalSeconds));
        lastFrame = started;
        host.Frame(InRealTime ? steps : 1);
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (Phase is not null)
        {
            double jit = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
            Samples.Add(new(Phase, milliseconds, host.LastStepTime.TotalMilliseconds, bytes, jit, host.LastDrawing, GC.CollectionCount(0) - collections));
        }
    }

    public void Dispose() => host.Dispose();
}
