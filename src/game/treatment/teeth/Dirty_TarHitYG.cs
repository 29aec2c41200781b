namespace PetClinic.Game.Treatment;

/// <summary>Tartar, for the hook.</summary>
public sealed class Dirty_TarHitYG() : DirtySpot(secondsOfContact: 1f / 3);
