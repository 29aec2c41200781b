namespace PetClinic.Platform.Devices;

/// <summary>
/// Runs work done ahead of need on a thread of its own at a low priority, so that it never holds up the shared workers:
/// a sound that starts waits for one of them to open its clip, and the image that a frame lacks is drawn by one.
/// </summary>
public static class WarmUpThread
{
    private static int running;

    /// <summary>
    /// Whether work handed over with <see cref="Track"/> is still going on. A room built meanwhile would do some of that
    /// work itself, on the main thread, in the frame that builds it.
    /// </summary>
    public static bool IsBusy => Volatile.Read(ref running) > 0;

    /// <summary>Starts the work; the task ends with it, faulted if it threw.</summary>
    public static Task Start(string name, Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        })
        {
            Name = name,
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    /// <summary>Counts the work in <see cref="IsBusy"/> until it ends.</summary>
    public static Task Track(Task work)
    {
        Interlocked.Increment(ref running);
        work.ContinueWith(_ => Interlocked.Decrement(ref running), TaskScheduler.Default);
        return work;
    }
}
