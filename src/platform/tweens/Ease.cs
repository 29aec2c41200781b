namespace PetClinic.Platform.Tweens;

/// <summary>The shape of a motion: how far it has come at a share of its time, both from 0 to 1.</summary>
public delegate float Easing(float t);

/// <summary>The usual shapes. "In" starts gently, "out" ends gently.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing InOutQuad = Both(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Reversed(InCubic);
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Easing OutSine = Reversed(InSine);
    public static readonly Easing InOutSine = Both(InSine);
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Reversed(InBack);
    public static readonly Easing OutElastic = t => 1 - MathF.Pow(2, -10 * t) * float.CosPi(2 * t / ElasticPeriod);

    private static Easing Reversed(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing Both(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
