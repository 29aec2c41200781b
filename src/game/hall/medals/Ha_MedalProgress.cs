namespace PetClinic.Game.Hall;

/// <summary>The bar under the medal wall. Its child "mask" slides to the right and uncovers the colour.</summary>
public sealed class Ha_MedalProgress : Component
{
    /// <summary>The mask's local x at the ratio 0.</summary>
    public float leftX;

    /// <summary>The mask's local x at the ratio 1.</summary>
    public float rightX;

    private Tween? moveXTween;

    /// <summary>The ratio shown now; it is not clamped.</summary>
    public float Ratio => (maskTf.LocalX - leftX) / (rightX - leftX);

    private Node maskTf => field ??= Node.RequireInChild("mask");

    public void SetRatio(float ratio) => maskTf.LocalX = float.Lerp(leftX, rightX, ratio);

    public void SetRatioTween(float ratio, float duration, float delay, Action? onAnimComplete)
    {
        moveXTween?.Kill();
        moveXTween = maskTf.MoveLocalXTo(float.Lerp(leftX, rightX, ratio), duration)
            .Eased(Ease.Linear).Delayed(delay).Then(onAnimComplete);
    }
}
