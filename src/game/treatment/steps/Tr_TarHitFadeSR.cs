namespace PetClinic.Game.Treatment;

/// <summary>A stain that fades as it is rubbed.</summary>
public class Tr_TarHitFadeSR : Tr_TarHit
{
    private const float FadePerSecond = 0.5f;
    private const float CleanAlpha = 0.2f;
    private const float LastFadeSeconds = 0.3f;

    public SpriteView SR => field ??= Node.Require<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag)
    {
        if (RubAway())
            FinishHit();
    }

    /// <summary>One frame of rubbing. True when the stain has become faint enough to fade out by itself.</summary>
    protected bool RubAway(float speed = 1)
    {
        SR.Alpha -= FadePerSecond * speed * Clock.Delta;
        if (SR.Alpha > CleanAlpha)
            return false;
        SR.FadeTo(0, LastFadeSeconds);
        return true;
    }
}
