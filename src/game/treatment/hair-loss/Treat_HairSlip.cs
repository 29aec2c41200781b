namespace PetClinic.Game.Treatment;

/// <summary>
/// Hair loss ("hair slip"), which only the birds get: a collar, a potion into the beak, a mist that soothes the bare skin,
/// and a spray of new feathers in a colour of the child's choice. The picker buttons hand their codes on by themselves.
/// </summary>
public sealed class Treat_HairSlip : TreatBase;
