namespace PetClinic.Game.Treatment;

/// <summary>The pill against lice.</summary>
public sealed class Lou_Medicine : Tr_Medicine;
