/*
 * Moves one node with tweens and compares its position after a counted number of frames, sixty to
 * the second. Linear easing is chosen wherever a position is read halfway, so the expected value
 * is plain arithmetic. End actions write into the notes, which show whether and when a tween
 * completed.
 */
using PetClinic.Platform.Scene;
using PetClinic.Platform.Tweens;

namespace PetClinic.Platform.Tests;

public sealed class TweenTests : CoreTest
{
    private readonly Node node;

    public TweenTests() => node = Node.CreateRoot("target");

    [Theory]
    [InlineData(LoopKind.Restart, 75, 1)]
    [InlineData(LoopKind.Yoyo, 75, 3)]
    [InlineData(LoopKind.Yoyo, 200, 0)]
    [InlineData(LoopKind.Incremental, 75, 5)]
    [InlineData(LoopKind.Incremental, 200, 8)]
    public void TwoRoundsFollowTheirKind(LoopKind kind, int frames, float expected)
    {
        // Frame 75 is a quarter into the second round. Restart gives 1 from 0 to 4, Yoyo gives 3
        // on the way back, and Incremental gives 5 on the way from 4 to 8.
        node.MoveXTo(4, 1).Eased(Ease.Linear).Looped(2, kind);
        Step(frames);
        Assert.Equal(expected, node.X, 0.001f);
    }

    [Fact]
    public void ADelayedSpeedBasedTweenStartsFromWhereItsTargetIsByThenAndCanBePaused()
    {
        var tween = node.MoveXTo(10, 2).SpeedBased().Eased(Ease.Linear).Delayed(1).Then(() => Notes.Add($"{Clock.Frame}"));
        Step(30);
        // Moved during the delay. The tween starts at frame 60 from 6 and covers 2 units a second,
        // so it is at 8 by frame 120.
        node.X = 6;
        Step(90);
        tween.Pause();
        Step(10);
        Assert.Equal(8, node.X, 0.001f);

        tween.Resume();
        Step(100);
        // Two units were left at the pause, which take 60 frames from frame 130 on.
        Assert.Equal(["190"], Notes);
    }

    [Fact]
    public void OnlyACompletedTweenRunsItsEndAction()
    {
        var doomed = Node.CreateRoot("doomed");
        doomed.MoveXTo(1, 1).Then(() => Notes.Add("destroyed"));
        // Killing leaves the node where it is, while completing on the next line jumps to the end
        // and runs the action.
        node.MoveXTo(1, 1).Then(() => Notes.Add("killed")).Kill();
        node.MoveYTo(5, 1).Then(() => Notes.Add("completed")).Complete();
        doomed.Destroy();
        Step(90);

        Assert.Equal(["completed"], Notes);
        AssertNear(new(0, 5), node.Position.Flat());
        // Stopped tweens must not stay behind in the stage's work either.
        Assert.Equal(0, Stage.TimedWorkCount);
    }

    [Fact]
    public void AChainPlaysItsLinksInTurnAndAgainWhenRestarted()
    {
        // The two moves run together for one second, then come the call, a second of pause and the
        // way back. So the readings at 0.5 and 2.5 seconds give (2, 2) and (1, 4).
        var chain = Tween.Chain(node)
            .Append(node.MoveXTo(2, 0.5f)).Join(node.MoveYTo(4, 1).Eased(Ease.Linear))
            .AppendCall(() => Notes.Add("call")).AppendPause(1)
            .Append(node.MoveXTo(0, 1).Eased(Ease.Linear)).Kept();

        for (int run = 1; run <= 2; run++)
        {
            Step(30);
            AssertNear(new(2, 2), node.Position.Flat());
            Step(120);
            AssertNear(new(1, 4), node.Position.Flat());
            Step(60);
            Assert.Equal(run, Notes.Count);
            // The chain has finished by now and can be restarted because it was Kept. The second
            // run must begin with y at 0 again, or the first reading would not be 2.
            chain.Restart();
        }
    }
}
