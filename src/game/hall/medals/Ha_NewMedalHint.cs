namespace PetClinic.Game.Hall;

/// <summary>The pulsing bubble beside the wall that shows the newest medal until the editor has been opened.</summary>
public sealed class Ha_NewMedalHint : Component
{
    private const float PopTime = 0.3f;
    private const float PulseTime = 0.8f;
    private const float LargeScale = 1.1f;
    private const float SmallScale = 0.9f;

    private Tween? scaleTween;

    private SpriteView medalSR => field ??= Node.RequireInChild<SpriteView>("medal");

    public void SetMedalSpr(Sprite sprite) => medalSR.Sprite = sprite;

    public void ShowHideHint(bool isShow)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(isShow ? LargeScale : 0, PopTime);
        if (isShow)
            scaleTween.Then(() => scaleTween = Node.ScaleTo(SmallScale, PulseTime).Swinging());
    }

    protected override void OnStart() => Node.SetScale(0);
}
