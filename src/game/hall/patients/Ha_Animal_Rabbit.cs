namespace PetClinic.Game.Hall;

/// <summary>A rabbit in the hall.</summary>
public sealed class Ha_Animal_Rabbit : FourLeggedAnimal;
