namespace PetClinic.Platform.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay is over, runs
/// whether or not its target is active, and ends silently with it. A handle is never reused.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float TimeTolerance = 1e-4f;

    private Action? onComplete;
    private Action? onUpdate;
    private int rounds = 1;
    private double elapsed;
    private bool killed;
    private bool kept;
    private bool begun;

    private protected Tween(SceneObject target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsAlive => !killed && !Target.IsGone;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    internal SceneObject Target { get; }
    internal float Delay { get; private set; }

    /// <summary>Set once a chain plays this tween in place of the stage.</summary>
    internal bool IsChained { get; set; }

    internal float AllRoundsSeconds => rounds == Forever ? float.PositiveInfinity : RoundSeconds * rounds;

    private protected float RoundSeconds { get; set; }
    private protected Easing Easing { get; private set; } = Ease.OutQuad;
    private protected LoopKind LoopKind { get; private set; }
    private protected bool IsSpeedBased { get; private set; }

    private bool IsPaused { get; set; }

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> set) =>
        Of(target, () => from, set, to, seconds);

    /// <summary>Runs a number from whatever it is when the tween begins.</summary>
    public static Tween Of(SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), seconds);

    public static Tween Of(SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, () => get().AsVector4(), value => set(value.AsVector2()), to.AsVector4(), seconds);

    public static Tween Of(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), seconds);

    public static Tween Of(SceneObject target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        new ValueTween(target, get, set, to, seconds);

    /// <summary>An empty chain, to which tweens, pauses and calls are appended.</summary>
    public static TweenChain Chain(SceneObject target) => new(target);

    public Tween Eased(Easing easing) => With(() => Easing = easing);

    public Tween Delayed(float seconds) => With(() => Delay = seconds);

    /// <summary>Plays <paramref name="count"/> rounds in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => With(() => (rounds, LoopKind) = (count, kind));

    /// <summary>Reads the seconds it was made with as units per second.</summary>
    public Tween SpeedBased() => With(() => IsSpeedBased = true);

    /// <summary>Stays alive after completing, so that it can be restarted.</summary>
    public Tween Kept() => With(() => kept = true);

    public Tween Then(Action? action) => With(() => onComplete += action);

    public Tween OnUpdate(Action action) => With(() => onUpdate += action);

    public Tween Pause() => With(() => IsPaused = true);

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the starting value and pauses there.</summary>
    public void Rewind()
    {
        if (IsAlive && begun)
            Seek(0, silently: true);
        (elapsed, IsComplete, IsPaused) = (0, false, true);
    }

    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Jumps to the end and runs the end actions. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && rounds != Forever)
            Seek(double.PositiveInfinity);
    }

    /// <summary>Stops where it is, without running the end actions.</summary>
    public void Kill() => killed = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed > Delay - TimeTolerance)
            Seek(Math.Max(elapsed - Delay, 0));
    }

    /// <summary>Shows the state at a time counted from the end of the delay.</summary>
    internal void Seek(double time, bool silently = false)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        bool atEnd = RoundSeconds <= 0 || time >= AllRoundsSeconds - TimeTolerance;
        int round = atEnd ? Math.Max(rounds - 1, 0) : (int)(time / RoundSeconds);
        float share = atEnd ? 1 : (float)(time / RoundSeconds - round);
        Show(LoopKind == LoopKind.Yoyo && round % 2 == 1 ? 1 - share : share, round, silently);

        bool completesNow = atEnd && !IsComplete && !silently && IsAlive;
        IsComplete = atEnd && !silently;
        if (!silently)
            Stage.Current.Guarded(onUpdate);
        if (!completesNow)
            return;
        killed |= !kept && !IsChained;
        Stage.Current.Guarded(onComplete);
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float share, int round, bool silently);

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
