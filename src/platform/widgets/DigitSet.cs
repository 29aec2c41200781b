namespace PetClinic.Platform.Widgets;

/// <summary>Sprites that stand for characters, each drawn around its middle.</summary>
/// <param name="Height">The font size at which they show at their own size.</param>
/// <param name="Advance">The distance between neighbours at that size.</param>
public sealed record DigitSet(IReadOnlyDictionary<char, Sprite> Sprites, float Height, float Advance);
