namespace PetClinic.Game.Treatment;

/// <summary>The pill against the cold.</summary>
public sealed class Cold_Medicine : Tr_Medicine;
