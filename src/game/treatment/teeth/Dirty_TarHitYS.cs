namespace PetClinic.Game.Treatment;

/// <summary>A stain, for the brush.</summary>
public sealed class Dirty_TarHitYS() : DirtySpot(secondsOfContact: 1);
