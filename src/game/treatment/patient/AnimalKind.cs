/*
 * Turns an animal type into its food and the slot names of its rig. Of picks the record, and the
 * properties build names from its prefixes. Without a prefix, single names are empty strings and
 * the sequences are empty, so loops over them do nothing.
 */
namespace PetClinic.Game.Treatment;

/// <summary>What a kind of animal eats, and what its rig calls the slots that treatments use. Birds have none of those slots.</summary>
public sealed record AnimalKind(WanderType Food, string? SlotPrefix = null, string BandagePrefix = "")
{
    private const string CatPrefix = "zlmao1";

    private int RunnyNoses { get; init; } = 2;
    private int Flushes { get; init; } = 3;
    /// <summary>
    /// Follows SlotPrefix unless set, as for rabbits, whose cold slots carry the cat's prefix.
    /// </summary>
    private string? ColdPrefix { get; init; } = SlotPrefix;

    /// <summary>
    /// Told by food alone, so giving nuts to another kind would also make it a bird and stop its
    /// eating animation.
    /// </summary>
    public bool IsBird => Food == WanderType.nut;

    public string LeftBandageSlot => SlotNamed("bd1");
    public string RightBandageSlot => SlotNamed("bd2");
    public string CollarSlot => SlotNamed("quan1");

    public IEnumerable<string> FractureSlots => SlotPrefix is null ? [] : [LeftBandageSlot, RightBandageSlot, CollarSlot];
    public IEnumerable<string> RunnyNoseSlots => ColdSlots("biti", RunnyNoses);
    public IEnumerable<string> FlushSlots => ColdSlots("hg", Flushes);

    /// <summary>The patient's kind.</summary>
    public static AnimalKind Current => Of(TreatGame.treatAnimalType);

    /// <summary>
    /// The cat case is a range, so it depends on the enum's order: whatever is declared between
    /// cat_dark and cat_white counts as a cat.
    /// </summary>
    public static AnimalKind Of(AnimalType type) => type switch
    {
        AnimalType.chameleon => new(WanderType.worm, "zlbsl", "Bslbd_") { RunnyNoses = 1, Flushes = 2 },
        AnimalType.lizard => new(WanderType.worm, "zlxiyi", "Xybd_"),
        >= AnimalType.cat_dark and <= AnimalType.cat_white => new(WanderType.fishCan, CatPrefix, "M1bd_"),
        AnimalType.rabbit_yellow or AnimalType.rabbit_white => new(WanderType.grass, "zltuzi1", "Tz1bd_") { ColdPrefix = CatPrefix },
        AnimalType.dog_big => new(WanderType.ckickenLeg, "zlgou1", "G1bd_"),
        AnimalType.dog_husky => new(WanderType.ckickenLeg, "zlgou2", "G2bd_"),
        AnimalType.dog_brown or AnimalType.dog_gery => new(WanderType.ckickenLeg, "zlgou3", "G3bd_"),
        AnimalType.bird_red or AnimalType.bird_yellow => new(WanderType.nut),
        _ => new(WanderType.none),
    };

    private string SlotNamed(string part) => SlotPrefix is null ? "" : $"{SlotPrefix}_{part}";

    /// <summary>
    /// Numbers start at 1: a rabbit's runny noses are zlmao1_biti1 and zlmao1_biti2.
    /// </summary>
    private IEnumerable<string> ColdSlots(string part, int count) =>
        Enumerable.Range(1, ColdPrefix is null ? 0 : count).Select(number => $"{ColdPrefix}_{part}{number}");
}
