/*
 * Steps effects and a countdown frame by frame and checks the entries they leave in the shared
 * Journal. MakeEffect and MakeCountDown wire the callbacks to Journal, so a test can count the
 * frames up to an entry or compare the order of entries. Sixty frames make one second, so a delay
 * of 0.5 is due at frame 30.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>Effects that collect themselves, and the countdown.</summary>
public sealed class TimedEffectTests : FixtureScene
{
    [Theory]
    [InlineData(Effect.DestroyType.collect, null, 60)]
    [InlineData(Effect.DestroyType.collect, 0.5f, 30)]
    [InlineData(Effect.DestroyType.destroy, 2f, 120)]
    public void AnEffectLeavesWhenItsTimeIsUp(Effect.DestroyType type, float? newTime, int frames)
    {
        var effect = MakeEffect();
        if (newTime is { } time)
            effect.DelayDestroy(type, time);

        // Without a new time DelayDestroy is not called and the effect's own delay applies, which
        // ends after 60 frames.
        Assert.Equal(frames, StepUntil(() => Journal.Count > 0));
        Assert.Equal((false, type == Effect.DestroyType.destroy), (effect.Node.IsActiveInTree, effect.IsGone));
    }

    [Fact]
    public void AnEffectCollectedEarlyGetsItsFullTimeAndNoOldCallbackNextTime()
    {
        var effect = MakeEffect();
        Pass(0.5f);
        Factory.MyDestory(effect, isReal: false);

        // The pool has to hand back the same effect, since the test goes on watching the old
        // reference. A callback left from the first use would fire after 30 frames instead of 60.
        Factory.CreatEffect(EffectBaseIdType.buLing, null);

        Assert.Equal(60, StepUntil(() => !effect.Node.IsActiveInTree));
        Assert.Single(Journal);
    }

    [Fact]
    public void ACountdownTicksPausesAndFinishesOnce()
    {
        var countDown = MakeCountDown(defCleanEvent: false);
        countDown.AddCD(TimeSpan.FromSeconds(2));
        countDown.AddCD(TimeSpan.FromSeconds(1));
        Pass(1.5f);
        countDown.PauseCD(true);
        Pass(5);
        // The first entry is the start at two seconds. The added second makes three, so the tick
        // after one second shows 2 again, and the pause holds back the rest.
        Assert.Equal(["2", "2"], Journal);

        countDown.PauseCD(false);
        Pass(5);

        Assert.Equal(["2", "2", "1", "0", "finished"], Journal);
    }

    [Theory]
    [InlineData(false, "0 finished")]
    [InlineData(true, "0")]
    public void AnEmptyCountdownEndsInTheNextFrame(bool defCleanEvent, string heard)
    {
        MakeCountDown(defCleanEvent).StartCD(TimeSpan.Zero);
        // StartCD reports the remaining time at once, before a frame has run; the finish follows
        // one step later, and only without defCleanEvent.
        Assert.Equal(["0"], Journal);
        Step();

        Assert.Equal(heard, string.Join(' ', Journal));
    }

    private Effect MakeEffect()
    {
        SetTemplate((int)EffectBaseIdType.buLing, () => With(new Effect { onCollect = Note("collected") }));
        return Factory.CreatEffect(EffectBaseIdType.buLing, null)!.obj!.Require<Effect>();
    }

    private CountDown MakeCountDown(bool defCleanEvent) =>
        new(defCleanEvent) { onSetTextValue = left => Journal.Add($"{left.Seconds}"), onCDFin = Note("finished") };
}
