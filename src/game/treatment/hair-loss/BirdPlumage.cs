namespace PetClinic.Game.Treatment;

/// <summary>
/// The names of a bird's six coat slots and of what they can show: bare patches, healed down, and the feathers of the four
/// codes of the feather picker. The two birds spell their names differently.
/// </summary>
public static class BirdPlumage
{
    public const int RightWing = 1;
    public const int RightLeg = 2;
    public const int Body = 3;
    public const int Tail = 4;
    public const int LeftLeg = 5;
    public const int LeftWing = 6;

    /// <summary>The parts that go bare, and heal: all but the tail, which is simply gone.</summary>
    public static readonly int[] BareParts = [RightWing, RightLeg, Body, LeftLeg, LeftWing];

    public static readonly string[] FeatherCodes = ["1", "2", "3", "4"];

    public static string SlotOf(bool isRed, int part) => isRed ? $"dmyw1_hm_{part}" : $"dmyw2_hlm1_{part}";

    public static string CollarSlot(bool isRed) => isRed ? "dmyw1_quan1" : "dmyw2_quan1";

    public static string Bald(bool isRed, int part) => Named(isRed, "tu", part);

    public static string Healed(bool isRed, int part) => Named(isRed, "rm", part);

    /// <summary>The feathers of a picker code, or null for a code the picker does not give.</summary>
    public static string? Feathers(bool isRed, string? code, int part) => code switch
    {
        "1" => Named(isRed, "hm", part),
        "2" or "3" or "4" => $"{Prefix(isRed)}_hlm{int.Parse(code) - 1}_{part}",
        _ => null,
    };

    /// <summary>The palette of a code's feathers in the drawings: the bird's own colour first.</summary>
    public static string PaletteOf(bool isRed, string code) => code switch
    {
        "2" => "sky",
        "3" => "lilac",
        "4" => "rainbow",
        _ => isRed ? "red" : "yellow",
    };

    public static bool IsRed(AnimalType kind) => kind == AnimalType.bird_red;

    private static string Prefix(bool isRed) => isRed ? "dmyw1" : "dmyw2";

    /// <summary>The red bird puts an underscore before the part, the yellow one does not.</summary>
    private static string Named(bool isRed, string state, int part) => isRed ? $"dmyw1_{state}_{part}" : $"dmyw2_{state}{part}";
}
