/*
 * Takes its start value in Begin and blends from there to a fixed goal in Show.
 */
namespace PetClinic.Platform.Tweens;

/// <summary>A tween of up to four numbers.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private readonly Vector4 to;
    private Vector4 from;

    public ValueTween(SceneObject target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
        : base(target) => (this.get, this.set, this.to, RoundSeconds) = (get, set, to, seconds);

    private protected override void Begin()
    {
        from = get();
        // Until now RoundSeconds held a speed: a distance of 10 at 5 a second becomes 2 seconds.
        if (IsSpeedBased)
            RoundSeconds = Vector4.Distance(from, to) / RoundSeconds;
    }

    private protected override void Show(float share, int round, bool silently)
    {
        // The end bypasses easing to land exactly on the goal. Incremental rounds shift the
        // result: 0 to 10, at value 5 in round 1, sets 15.
        var value = share >= 1 ? to : Vector4.Lerp(from, to, Easing(share));
        set(LoopKind == LoopKind.Incremental ? value + (to - from) * round : value);
    }
}
