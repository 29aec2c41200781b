/*
 * Tests the simulated player itself, since the other scenarios depend on it to fail when a node
 * never appears or an error is logged, and to steer its fingers rightly. Errors are raised on
 * purpose and caught at the next Step, which is where the player turns them into exceptions.
 */
namespace PetClinic.Game.Tests.Playtest;

/// <summary>What every scenario relies on: the player fails when it should, and its fingers go where they are sent.</summary>
public sealed class PlayerTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AWaitInVainSaysWhatItWaitedFor() =>
        Assert.Contains("\"unicorn\" to appear", Assert.Throws<StuckException>(() => player.Tap("unicorn")).Message);

    [Fact]
    public void ErrorsExceptionsAndMissingSoundsFailTheScenarioUnlessExpected()
    {
        player.Stage.Post(() => throw new InvalidOperationException("broken hook"));
        Assert.Contains("broken hook", Assert.Throws<GameErrorException>(() => player.Step()).Message);

        // The expected text need only be a part of the message: "known" covers "a known fault" but
        // not "a new fault".
        player.ExpectError("known");
        Log.Error("a known fault");
        player.Step();
        Log.Error("a new fault");
        Assert.Throws<GameErrorException>(() => player.Step());

        Log.Warning("a passing remark");
        // Passes although the step before threw, so an error fails one step and is not raised
        // again, and a warning fails none.
        player.Step();
        AudioManager.Instance.PlaySound(SoundType.none);
        Assert.Contains("none声音不存在", Assert.Throws<GameErrorException>(() => player.Step()).Message);
    }

    [Fact]
    public void OneFingerFollowsAMovingNodeWhileAnotherRests()
    {
        player.Step();
        var louse = Node.CreateRoot("louse");
        louse.MoveXTo(4, 1);
        player.Press(new Vector2(100, 100));
        // The move takes 1 second and the finger holds for 1.2, so it is still following when the
        // louse arrives.
        player.Press(louse).HoldOver(louse, 1.2f);

        var fingers = player.Stage.Touches.Current.Select(touch => Vector2.Round(touch.Position));
        Assert.Equal([new(100, 100), new(1360, 540)], fingers);
    }
}
