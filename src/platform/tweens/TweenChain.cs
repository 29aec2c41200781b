/*
 * Lays tweens on one timeline and seeks each to its own local time, while TweenRunner passes over
 * them as chained. Append and Join fix the starts and stretch RoundSeconds. Show turns a share of
 * the round into a time, goes back through UndoTo where needed, then forward through PlayTo; both
 * record shownTime for the next comparison.
 */
namespace PetClinic.Platform.Tweens;

/// <summary>Tweens, pauses and calls that play one after another, or side by side, as one tween.</summary>
public sealed class TweenChain : Tween
{
    private readonly List<(float Start, Tween Tween)> links = [];
    private float lastStart;
    private float shownTime = -1;
    private int shownRound;

    internal TweenChain(SceneObject target)
        : base(target) { }

    /// <summary>Plays a tween after everything so far. Its delay, ease and loops must already be set.</summary>
    public TweenChain Append(Tween tween)
    {
        lastStart = RoundSeconds;
        return Join(tween);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenChain Join(Tween tween)
    {
        tween.IsChained = true;
        links.Add((lastStart + tween.Delay, tween));
        RoundSeconds = Math.Max(RoundSeconds, lastStart + tween.Delay + tween.AllRoundsSeconds);
        return this;
    }

    /// <summary>
    /// Moves the end but not lastStart, so a Join after a pause still starts alongside the tween
    /// before it.
    /// </summary>
    public TweenChain AppendPause(float seconds)
    {
        RoundSeconds += seconds;
        return this;
    }

    public TweenChain AppendCall(Action action) => Append(Value(Target, 0, 0, 0, _ => { }).Then(action));

    private protected override void Show(float share, int round, bool silently)
    {
        // Plays out the rest of the old round first, or a frame that jumps from share 0.9 to 0.1
        // would skip the links near the end.
        if (round > shownRound && LoopKind != LoopKind.Yoyo)
            PlayTo(RoundSeconds, silently);
        float time = share * RoundSeconds;
        if (time < shownTime || round != shownRound)
            UndoTo(LoopKind == LoopKind.Yoyo ? time : 0);
        shownRound = round;
        if (!silently)
            PlayTo(time, silently);
    }

    private void PlayTo(float time, bool silently)
    {
        shownTime = time;
        foreach (var (start, tween) in links)
        {
            if (IsAlive && time >= start && tween is { IsAlive: true, IsComplete: false })
                tween.Seek(time - start, silently);
        }
    }

    private void UndoTo(float time)
    {
        // Runs from last to first, so where links change the same property the earliest writes
        // last and its value stands.
        for (int i = links.Count - 1; i >= 0; i--)
        {
            var (start, tween) = links[i];
            if (tween.IsAlive && start <= shownTime && start + tween.AllRoundsSeconds >= time)
                tween.Seek(Math.Max(time - start, 0), silently: true);
        }

        shownTime = time;
    }
}
