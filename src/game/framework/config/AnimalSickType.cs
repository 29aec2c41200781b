namespace PetClinic.Game.Framework;

/// <summary>The sicknesses. The names are also object names in the templates.</summary>
public enum AnimalSickType
{
    none = 0,
    redEyes = 1,
    wound = 2,
    louse = 3,
    ear = 4,
    cold = 5,
    stomachFlu = 6,
    fracture = 7,
    teeth = 8,
    hairSlip = 9,
}
