namespace PetClinic.Platform.Scene;

/// <summary>What is fixed for a whole run.</summary>
public sealed record StageOptions
{
    public int Seed { get; init; }

    /// <summary>The window's width over its height at launch.</summary>
    public float Aspect { get; init; } = 16f / 9;

    /// <summary>Lets an exception from a hook, routine or tween out of the frame instead of logging it. For tests.</summary>
    public bool Strict { get; init; }
}
