/*
 * Queues touch changes between frames, then steps and compares the touches that each frame
 * reports. NextFrames writes a frame as text, with finger, phase and x, and leaves it empty when
 * there is no touch.
 */
namespace PetClinic.Platform.Tests;

public sealed class TouchesTests : CoreTest
{
    [Fact]
    public void TwoTapsWithinOneFrameStillBeginAndEndAFrameApart()
    {
        for (int i = 0; i < 2; i++)
        {
            Stage.Touches.Press(7, new(i, 0));
            Stage.Touches.Release(7);
        }

        // All four changes came before the first step, yet each gets a frame of its own.
        Assert.Equal(["0 Began 0", "0 Ended 0", "0 Began 1", "0 Ended 1", ""], NextFrames(5));
    }

    [Fact]
    public void FingersKeepTheirIdsAndLosingFocusEndsThemAll()
    {
        Stage.Touches.Press(500, new(1, 0));
        Stage.Touches.Press(900, new(2, 0));
        Stage.Touches.Cancel(500);
        Stage.Touches.Move(900, new(3, 0));
        Assert.Equal(["0 Began 1, 1 Began 2", "0 Cancelled 1, 1 Moved 3", "1 Resting 3"], NextFrames(3));

        Stage.Touches.Press(600, new(4, 0));
        Stage.Touches.ReleaseAll();
        // Finger 600 gets number 0, free again since 500 was cancelled, and is listed after the
        // older touch. Its release waits a frame so that its beginning is seen.
        Assert.Equal(["1 Ended 3, 0 Began 4", "0 Ended 4", ""], NextFrames(3));
    }

    [Fact]
    public void TakingEveryFingerAwayEndsNoneOfThemInATap()
    {
        Stage.Touches.Press(500, new(1, 0));
        Step();
        Stage.Touches.Press(900, new(2, 0));
        Stage.Touches.CancelAll();
        // These releases come after the cancel and must not turn it into an end.
        Stage.Touches.Release(500);
        Stage.Touches.Release(900);
        Assert.Equal(["0 Cancelled 1, 1 Began 2", "1 Cancelled 2", ""], NextFrames(3));
    }

    private string[] NextFrames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Step();
        return string.Join(", ", Stage.Touches.Current.Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}"));
    })];
}
