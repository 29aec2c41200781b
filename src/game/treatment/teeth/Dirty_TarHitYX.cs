namespace PetClinic.Game.Treatment;

/// <summary>Food between two teeth, for the floss.</summary>
public sealed class Dirty_TarHitYX() : DirtySpot(secondsOfContact: 1);
