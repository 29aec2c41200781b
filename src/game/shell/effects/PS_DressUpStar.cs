/*
 * Play runs one tween per trail, and the two are mirror images: each starts on its own side at
 * height 0 and swings across while it climbs. A new Play first kills the tweens of the last one.
 */
namespace PetClinic.Game.Shell;

/// <summary>The star sweep of a change of clothes: two trails that cross again and again as they rise.</summary>
public sealed class PS_DressUpStar : Component
{
    public bool autoPlay;
    public float halfDisX = 3;
    public float disY = 8;
    public float duration = 1;
    public int xLoopTimes = 4;
    public ParticleEmitter lPs = null!;
    public ParticleEmitter rPs = null!;

    private Tween? lSeq;
    private Tween? rSeq;

    public void Play()
    {
        lSeq?.Kill();
        rSeq?.Kill();
        lSeq = Sweep(lPs, -halfDisX);
        rSeq = Sweep(rPs, halfDisX);
    }

    protected override void OnCreate() => lPs.PlaysOnActivate = rPs.PlaysOnActivate = autoPlay;

    protected override void OnActivate()
    {
        if (autoPlay)
            Play();
    }

    private Tween Sweep(ParticleEmitter trail, float startX)
    {
        // Stopped first, so the trail is not emitting while its node jumps back to the start.
        trail.Stop();
        trail.Node.LocalPosition = new(startX, 0, 0);
        trail.Play();
        // With the defaults, each crossing takes 1 / 4 = 0.25 seconds: -3 to 3, back, and twice
        // more.
        var crossing = trail.Node.MoveLocalXTo(-startX, duration / xLoopTimes).Eased(Ease.InOutSine);
        return Tween.Chain(this)
            .Append(crossing.Looped(xLoopTimes, LoopKind.Yoyo))
            .Join(trail.Node.MoveLocalYTo(disY, duration).Eased(Ease.Linear))
            .Then(trail.Stop);
    }
}
