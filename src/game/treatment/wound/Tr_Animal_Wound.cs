namespace PetClinic.Game.Treatment;

/// <summary>A patient with a wound. It arrives without bandages or a collar, as every patient does.</summary>
public sealed class Tr_Animal_Wound : Tr_AnimalBase;
