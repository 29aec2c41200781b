/*
 * Starts routines on probes and notes the frame in which each wait began and ended. NoteThen does
 * the noting and can run alone or nested inside another routine through Wait.For.
 */
using PetClinic.Platform.Routines;
using PetClinic.Platform.Scene;

namespace PetClinic.Platform.Tests;

public sealed class RoutineTests : CoreTest
{
    [Fact]
    public void EachWaitEndsInItsOwnFrame()
    {
        Node.CreateRoot("owner").Add(new Probe()).StartRoutine(Steps());
        Step(60);
        Assert.Equal(["0-1", "1-31", "31-31", "31-40"], Notes);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(NoteThen(Wait.Frame));
            // Half a second is 30 frames, hence 1-31. The end of the frame comes within the same
            // frame, hence 31-31.
            yield return Wait.For(NoteThen(Wait.Seconds(0.5f)));
            yield return Wait.For(NoteThen(Wait.EndOfFrame));
            yield return Wait.For(NoteThen(Wait.Until(() => Clock.Frame >= 40)));
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerOrWhatItIsTiedTo()
    {
        var (blinking, host) = (Node.CreateRoot("blinking").Add(new Probe()), Node.CreateRoot("host").Add(new Probe()));
        var doomed = Node.CreateRoot("doomed");
        Routine[] routines = [blinking.StartRoutine(NoteThen(Wait.Seconds(1))), host.StartRoutine(NoteThen(Wait.Seconds(1)), doomed)];

        blinking.Node.Active = false;
        // Switching the node on again must not revive the routine that ended when it was switched
        // off.
        blinking.Node.Active = true;
        doomed.Destroy();
        // Longer than the one-second waits, so a surviving routine would have left a note.
        Step(90);

        Assert.Empty(Notes);
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
    }

    private IEnumerator<Wait> NoteThen(Wait wait)
    {
        // An iterator's body runs only when it is first advanced, so this is the frame in which
        // the routine gets going, not the one in which NoteThen was called.
        long from = Clock.Frame;
        yield return wait;
        Notes.Add($"{from}-{Clock.Frame}");
    }
}
