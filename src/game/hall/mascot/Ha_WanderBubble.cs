/*
 * Grows, pulses and shrinks a bubble by scaling its node, while wanderType tells Ha_Tiko's click
 * handler what a tap means. Ha_Tiko's routine calls ShowWander and HideWander in turn.
 */
namespace PetClinic.Game.Hall;

/// <summary>The mascot's thought bubble.</summary>
public sealed class Ha_WanderBubble : Component
{
    private const float SwollenScale = 1.1f;
    private const float ShowSeconds = 0.4f;
    private const float PulseSeconds = 1;
    private const float HideSeconds = 0.3f;

    /// <summary>None from the moment it starts to hide.</summary>
    public Ha_Tiko.TikoWanderType wanderType;

    public List<WanderDetail> wanderDetails = [];

    private SpriteView hintSR = null!;
    private Tween? scaleTween;

    public void ShowWander(Ha_Tiko.TikoWanderType wanderType)
    {
        this.wanderType = wanderType;
        hintSR.Sprite = wanderDetails.Find(detail => detail.wanderType == wanderType)?.spr;
        scaleTween?.Kill();
        // The pulse takes over scaleTween once the growth ends, so a later Kill stops whichever of
        // the two is running.
        scaleTween = Node.ScaleTo(SwollenScale, ShowSeconds).Then(() => scaleTween = Node.ScaleTo(1, PulseSeconds).Swinging());
    }

    public void HideWander()
    {
        // Cleared before the shrinking starts, so a tap during those 0.3 seconds opens nothing.
        wanderType = Ha_Tiko.TikoWanderType.none;
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(0, HideSeconds).Eased(Ease.InBack);
    }

    protected override void OnStart()
    {
        hintSR = Node.RequireChild("hintSR").Require<SpriteView>();
        Node.SetScale(0);
    }

    /// <summary>The picture of one thought.</summary>
    public sealed record WanderDetail(Ha_Tiko.TikoWanderType wanderType, Sprite spr);
}
