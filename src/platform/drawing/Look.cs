namespace PetClinic.Platform.Drawing;

/// <summary>A treatment of a sprite beyond its colour. The default leaves it as drawn.</summary>
public readonly record struct Look
{
    public static Look Plain => default;
    public static Look Grey => new() { IsGrey = true };
    public static Look Outlined => new() { HasOutline = true };

    /// <summary>What black becomes, while white becomes the visual's colour: together, the two-colour tint.</summary>
    public Rgba Dark { get; init; }

    public bool IsGrey { get; init; }

    /// <summary>A bright rim around the drawing, which marks it as selected.</summary>
    public bool HasOutline { get; init; }
}
