/*
 * Builds the digit set of a style by mapping characters to named sprites of one sheet, with a
 * shared height and an advance that depends on the style.
 */
namespace PetClinic.Game.Shell;

/// <summary>The digit sets of ui/digits.</summary>
internal static class KitDigits
{
    private const float Height = 84;
    private const float InkAdvance = 56;
    private const float OutlinedAdvance = 62;

    public static DigitSet In(DigitStyle style)
    {
        // Ink uses the bare sprite names; another style appends its lower-cased name after an @.
        string palette = style == DigitStyle.Ink ? "" : $"@{style.ToString().ToLowerInvariant()}";
        Sprite Drawn(string group) => Sprite.Named($"ui/digits#{group}{palette}");

        var sprites = "0123456789".ToDictionary(digit => digit, digit => Drawn($"d{digit}"));
        sprites['x'] = sprites['X'] = sprites['×'] = Drawn("times");
        sprites['+'] = Drawn("plus");
        sprites['-'] = Drawn("minus");
        return new(sprites, Height, style == DigitStyle.Ink ? InkAdvance : OutlinedAdvance);
    }
}
