namespace PetClinic.Game.Treatment;

/// <summary>
/// Fur round the wound that is to be shaved. Its sprite, the neat shaved patch, comes up as the clipper runs over it, and
/// its child "tufts", the shaggy fur, goes. Its first child is a ring that spins while the clipper is in the hand.
/// </summary>
public sealed class Wound_TarHitHair : Tr_TarHit
{
    private const float ShavedPerSecond = 0.5f;
    private const float SpinStepAngle = -90;
    private const float SpinStepSeconds = 0.7f;
    private const float RegrowSeconds = 0.5f;

    private Tween rotateTween = null!;

    public SpriteView SR => Node.Require<SpriteView>();

    /// <summary>The spinning hint.</summary>
    public Node hintTf => Node.Children[0];

    private SpriteView? Tufts => Node.Child("tufts")?.Get<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag)
    {
        SetShaved(SR.Alpha + ShavedPerSecond * Clock.Delta);
        if (SR.Alpha < 1)
            return;
        ShowHideHairHint(false);
        FinishHit();
    }

    /// <summary>Shows the ring and spins it, or hides it and turns it back; a shaved patch needs no ring.</summary>
    public void ShowHideHairHint(bool isShow)
    {
        if (isHitFin)
            isShow = false;
        hintTf.Active = isShow;
        if (isShow)
            rotateTween.Restart();
        else
            rotateTween.Rewind();
    }

    protected override void OnStart()
    {
        SetShaved(0);
        hintTf.Active = false;
        rotateTween = hintTf.TurnTo(SpinStepAngle, SpinStepSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental).Pause();
        ((Treat_Wound)treatGame.nowTreat).onShowHideHairHint += ShowHideHairHint;

        // Once the patient is cured its fur has grown back.
        treatGame.onFinAllTreat += () => SR.FadeTo(0, RegrowSeconds);
    }

    private void SetShaved(float alpha)
    {
        SR.Alpha = Math.Min(alpha, 1);
        Tufts?.Alpha = 1 - SR.Alpha;
    }
}
