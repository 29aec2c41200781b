namespace PetClinic.Game.Hall;

/// <summary>The parts of the mascot's outfit.</summary>
public enum ClothesPartType
{
    none = 0,
    hair = 1,
    jacket = 2,
    pants = 3,
    hat = 4,
    bag = 5,
    suit = 6,
}
