/*
 * Tracks two unfinished tasks and ends them one after the other, the second by an exception, to
 * check that the busy state lasts until the last one has ended.
 */
using PetClinic.Platform.Devices;

namespace PetClinic.Platform.Tests.Devices;

public sealed class WarmUpThreadTests
{
    [Fact]
    public async Task TrackedWorkKeepsItBusyUntilItEndsEvenByFailing()
    {
        var first = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        _ = WarmUpThread.Track(first.Task);
        _ = WarmUpThread.Track(second.Task);
        Assert.True(WarmUpThread.IsBusy);

        first.SetResult();
        await first.Task;
        Assert.True(WarmUpThread.IsBusy);

        second.SetException(new InvalidOperationException("a warm-up that threw"));
        // WhenAny waits for the task without throwing its exception. The busy state may clear
        // slightly later, hence the polling with a deadline.
        await Task.WhenAny(second.Task);
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (WarmUpThread.IsBusy && DateTime.UtcNow < deadline)
            await Task.Delay(5);
        Assert.False(WarmUpThread.IsBusy);
    }
}
