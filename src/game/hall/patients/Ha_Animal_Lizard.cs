namespace PetClinic.Game.Hall;

/// <summary>A lizard or a chameleon in the hall.</summary>
public sealed class Ha_Animal_Lizard : FourLeggedAnimal;
