/*
 * Follows two events of the current TreatGame: onWander grows the bubble and leaves it pulsing,
 * onFullfillWander shrinks it away. Both go through scaleTween, so a new animation ends the one
 * before.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The thought bubble that shows the patient's wish.</summary>
public sealed class Tr_WanderBubble : Component
{
    private const float FullScale = 1.1f;
    private const float GrowSeconds = 0.4f;
    private const float PulseSeconds = 1;
    private const float ShrinkSeconds = 0.3f;

    private Tween? scaleTween;

    public void OnNeedWander(WanderType wish)
    {
        if (TreatGame.Current.WanderSprite(wish) is not { } picture)
            return;
        Node.RequireInChild<SpriteView>("hintSR").Sprite = picture;
        scaleTween?.Kill();
        // The pulse replaces the finished growth in scaleTween, so that a later Kill reaches it.
        scaleTween = Node.ScaleTo(FullScale, GrowSeconds).Then(() => scaleTween = Node.ScaleTo(1, PulseSeconds).Swinging());
    }

    public void OnFullfillWander()
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
    }

    protected override void OnStart()
    {
        TreatGame.Current.onWander += OnNeedWander;
        TreatGame.Current.onFullfillWander += OnFullfillWander;
        Node.SetScale(0);
    }
}
