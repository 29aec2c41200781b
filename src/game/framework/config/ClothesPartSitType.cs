namespace PetClinic.Game.Framework;

/// <summary>The places on the body that a piece of clothing covers.</summary>
[Flags]
public enum ClothesPartSitType
{
    hair = 1,
    jacket = 2,
    pants = 4,
    hat = 8,
    bag = 16,
}
