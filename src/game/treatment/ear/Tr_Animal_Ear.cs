namespace PetClinic.Game.Treatment;

/// <summary>A patient with sore ears.</summary>
public sealed class Tr_Animal_Ear : Tr_AnimalBase;
