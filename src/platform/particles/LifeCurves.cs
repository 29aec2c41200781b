namespace PetClinic.Platform.Particles;

/// <summary>The usual courses of a particle's size or alpha.</summary>
public static class LifeCurves
{
    /// <summary>Whole for most of its life, then away.</summary>
    public static Curve FadeOut { get; } = new((0, 1), (0.6f, 1), (1, 0));

    /// <summary>Quickly there, slowly away.</summary>
    public static Curve Pop { get; } = new((0, 0), (0.15f, 1), (0.55f, 0.9f), (1, 0));

    /// <summary>Evenly in and out.</summary>
    public static Curve Twinkle { get; } = new((0, 0), (0.5f, 1), (1, 0));

    public static Curve Grow { get; } = new((0, 0.3f), (1, 1));
}
