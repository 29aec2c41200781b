namespace PetClinic.Platform.Widgets;

/// <summary>A component that moves the letters of the <see cref="Label"/> on its node each time they are laid out.</summary>
public interface IGlyphEffect
{
    /// <param name="glyphs">One for each character of the text, spaces and line feeds included.</param>
    void MoveGlyphs(Span<Glyph> glyphs);
}
