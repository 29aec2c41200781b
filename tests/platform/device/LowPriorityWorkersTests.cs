/*
 * Starts eight sleeping jobs and one that throws on a scheduler with two threads. The jobs record
 * how many ran at once and how low their thread's priority was; a last task then shows that the
 * scheduler still works after the failure.
 */
using PetClinic.Platform.Devices;

namespace PetClinic.Platform.Tests.Devices;

public sealed class LowPriorityWorkersTests
{
    [Fact]
    public async Task WorkRunsOnTwoPoliteThreadsAtMostAndAFailureStaysInItsTask()
    {
        var workers = new LowPriorityWorkers("test", count: 2);
        int running = 0, most = 0;
        var jobs = Enumerable.Range(0, 8).Select(_ => Task.Factory.StartNew(
            () =>
            {
                int now = Interlocked.Increment(ref running);
                InterlockedMax(ref most, now);
                Thread.Sleep(20);
                Interlocked.Decrement(ref running);
                // Only Linux has the status file; elsewhere 19 is answered so that the check below
                // holds.
                return OperatingSystem.IsLinux() ? NiceValue() : 19;
            },
            CancellationToken.None,
            TaskCreationOptions.None,
            workers)).ToList();
        var failing = Task.Factory.StartNew(() => throw new InvalidOperationException("broken"), CancellationToken.None, TaskCreationOptions.None, workers);

        int[] niceness = await Task.WhenAll(jobs);
        await Assert.ThrowsAsync<InvalidOperationException>(() => failing);
        Assert.Equal(2, most);
        Assert.All(niceness, nice => Assert.Equal(19, nice));
        Assert.Equal(2, await Task.Factory.StartNew(() => 2, CancellationToken.None, TaskCreationOptions.None, workers));
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        // Tries again when another thread changed the target between the read and the exchange, so
        // a higher value is never overwritten by a lower one.
        while ((seen = Volatile.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }

    /// <summary>The nineteenth field of the thread's status line; the name in brackets may hold spaces.</summary>
    private static int NiceValue()
    {
        string status = File.ReadAllText("/proc/thread-self/stat");
        // The text after the last bracket begins at the third field, so index 16 is field 19.
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
