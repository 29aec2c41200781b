namespace PetClinic.Game.Treatment;

/// <summary>Makes an aching mark swell and shrink gently, for as long as it is shown.</summary>
internal sealed class Throb : Component
{
    private const float Swell = 1.15f;
    private const float Seconds = 0.6f;

    protected override void OnStart() => Node.ScaleTo(Swell, Seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
}
