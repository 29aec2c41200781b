using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace PetClinic.Platform.Devices;

/// <summary>
/// Threads of their own that give way to every other thread of the machine, for work the frames do not wait on. On a
/// computer without a graphics card the frames are drawn by the graphics driver's threads on all the cores, and work
/// beside them at the same priority makes every frame late.
/// </summary>
public sealed class LowPriorityWorkers : TaskScheduler
{
    /// <summary>The most polite "nice" value; the system gives such threads only what the others leave.</summary>
    private const int Nicest = 19;

    private readonly BlockingCollection<Task> queue = [];
    private readonly int count;

    public LowPriorityWorkers(string name, int count)
    {
        this.count = count;
        for (int i = 0; i < count; i++)
            new Thread(Work) { Name = $"{name} {i + 1}", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    public override int MaximumConcurrencyLevel => count;

    protected override void QueueTask(Task task) => queue.Add(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    /// <summary>Thread priorities are not passed on to the system on Linux; the thread's nice value is.</summary>
    private static void GiveWay()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetPriority(0, ThreadId(), Nicest);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older C library: the work runs at the normal priority.
        }
    }

    private void Work()
    {
        GiveWay();
        foreach (var task in queue.GetConsumingEnumerable())
            TryExecuteTask(task);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
