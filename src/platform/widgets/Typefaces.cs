/*
 * Finds a typeface for a character and weight and remembers the answer. The preferred face of that
 * weight is tried first, then the font manager's match for the character.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace PetClinic.Platform.Widgets;

/// <summary>The system's sans-serif, and for each character it lacks another typeface that has it.</summary>
internal static class Typefaces
{
    /// <summary>
    /// In order of preference: the first family installed wins.
    /// </summary>
    private static readonly string[] families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial", "sans-serif"];
    private static readonly string[] languages = ["en", "zh-Hans"];
    /// <summary>
    /// Looked up on first use and then shared by each character of this weight.
    /// </summary>
    private static readonly Lazy<SKTypeface> regular = new(() => Preferred(SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface> bold = new(() => Preferred(SKFontStyle.Bold));
    /// <summary>
    /// Threads that ask for the same new key at once may each run Find, but they all get the one
    /// stored result.
    /// </summary>
    private static readonly ConcurrentDictionary<(int CodePoint, bool Bold), SKTypeface> byCharacter = new();

    public static SKTypeface For(int codePoint, bool isBold) => byCharacter.GetOrAdd((codePoint, isBold), Find);

    private static SKTypeface Find((int CodePoint, bool Bold) wanted)
    {
        var usual = (wanted.Bold ? bold : regular).Value;
        using var font = new SKFont(usual);
        // If nothing has the character, the usual face is returned rather than null.
        return font.ContainsGlyph(wanted.CodePoint)
            ? usual
            : SKFontManager.Default.MatchCharacter(usual.FamilyName, usual.FontStyle, languages, wanted.CodePoint) ?? usual;
    }

    private static SKTypeface Preferred(SKFontStyle style) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;
}
