namespace PetClinic.Game.Treatment;

/// <summary>Something that goes when its tool has touched it for long enough, over however many strokes.</summary>
public abstract class DirtySpot(float secondsOfContact) : Tr_TarHit
{
    private const float FadeSeconds = 0.5f;

    public float progress { get; private set; }

    /// <summary>What fades away once it is clean.</summary>
    protected virtual SpriteView SR => Node.Require<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta / secondsOfContact;
        if (progress < 1 || isHitFin)
            return;
        SR.KillTweens();
        SR.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
        FinishHit();
    }
}
