/*
 * Puts each kind of animation player on a puppy, taps it or lets time pass, and reads what the
 * skeleton plays. Figure has to run first in such a test, because it fills the puppy field that
 * Playing reads. Only the test of AnimPicker needs no figure.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The three ways a figure plays its animations, on the puppy of the start room.</summary>
public sealed class AnimPlayerTests : FingerScene
{
    private const string Rest = "idle", Hop = "hop", Dance = "dance", Greet = "greet";

    private SkeletonView puppy = null!;

    private string Playing => puppy.Playing!.Name;

    [Fact]
    public void InOrderEachTapLoopsTheNextNameAndWrapsAround()
    {
        var player = Figure(new PlayAnimRandom_Click { animNames = [Hop, Dance, Greet] });
        var seen = new List<string>();
        for (int tap = 0; tap < 4; tap++)
        {
            Tap();
            Pass(2);
            seen.Add(Playing);
        }

        // The first tap already moves on from the first name, so the indices run 1, 2, 0, 1. Two
        // seconds after each tap the animation still plays because it loops.
        Assert.Equal([Dance, Greet, Hop, Dance], seen);
        Assert.True(puppy.Playing!.Loops);
        Assert.NotNull(player.Node.Get<MyCollButton>());
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    public void AtRandomTheNextIsNeverThePresentOne(int count, int now)
    {
        // The 200 draws are gathered into a set, which must hold each index except the present
        // one: for three names at index 2 that is 0 and 1. With a single name there is no other
        // choice, so 0 comes back.
        var picks = Enumerable.Range(0, 200).Select(_ => AnimPicker.NextIndex(count, now, inOrder: false)).ToHashSet();

        Assert.Equal(Enumerable.Range(0, count).Where(index => index != now).ToHashSet(), picks);
        Assert.Equal(0, AnimPicker.NextIndex(1, 0, inOrder: false));
    }

    [Fact]
    public void TheReturningFigureRefusesTapsUntilItIsBackAtRest()
    {
        var figure = Figure(new PlayAnimRandomReturn_Click { animNames = [Hop, Dance], clickPlaySound = false });

        Tap();
        Assert.Equal((Dance, false), (Playing, figure.canClick));
        Pass(0.5f);
        Tap();
        // A tap accepted half way would have moved on to Hop. That step comes only with the tap
        // after canClick is true again, from index 1 back round to 0.
        Assert.Equal(Dance, Playing);

        StepUntil(() => figure.canClick);
        Assert.Equal(Rest, Playing);
        Tap();
        Assert.Equal(Hop, Playing);
    }

    [Fact]
    public void TheTimedFigurePlaysByItselfWithinItsPausesAndComesBack()
    {
        var figure = Figure(new PlayAnimRandomTime { animNames = [Hop], randomPlay = true, delayTime = new(1, 2), loopsTimes = 2 });
        figure.onAnimBackPlay += Note("back");

        int frames = StepUntil(() => Playing == Hop);
        // The pause lies between one and two seconds. Figure has already run a frame before the
        // count begins, so the lower bound is slightly under a second.
        Assert.InRange(frames, Stage.FramesPerSecond - 2, 2 * Stage.FramesPerSecond);
        StepUntil(() => Playing == Rest);
        Pass(5);

        // Five seconds leave room for a further pause and the second play that loopsTimes allows.
        // After that the figure must stay at rest, with Hop still remembered as its last
        // animation.
        Assert.Equal(["back", "back"], Journal);
        Assert.Equal((Rest, Hop), (Playing, figure.lastAnimName));
    }

    [Fact]
    public void TheTimedFigureIgnoresATapWhileItsAnimationPlays()
    {
        var figure = Figure(new PlayAnimRandomTime { animNames = [Hop, Dance] });
        figure.onTargetAnimPlay += Note("played");

        Tap();
        string first = Playing;
        Pass(0.3f);
        Tap();
        Tap();

        // The two taps during the animation add no entry; the next one counts only after the
        // return to rest.
        Assert.Equal(["played"], Journal);
        Assert.Equal(first, Playing);
        StepUntil(() => Playing == Rest);
        Tap();
        Assert.Equal(["played", "played"], Journal);
    }

    private T Figure<T>(T player) where T : Component
    {
        var node = Node.CreateRoot("puppy");
        puppy = node.AddChild("figure").AddSkeleton("start/puppy", Rest);
        node.AddColliderBox(4, 4);
        // The skeleton and the collider are in place before the player component joins the node,
        // and a frame runs before the test acts.
        node.Add(player);
        (player as MyCollButton)?.InitAll();
        Step();
        return player;
    }
}
