namespace PetClinic.Platform.Widgets;

/// <summary>The place of one character in a label's own space: the left end of its baseline, and its width.</summary>
public record struct Glyph(Vector2 Position, float Width);
