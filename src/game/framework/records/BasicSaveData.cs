namespace PetClinic.Game.Framework;

/// <summary>The record of a <see cref="BasicEntity"/>.</summary>
public class BasicSaveData : PlacedSaveData;
