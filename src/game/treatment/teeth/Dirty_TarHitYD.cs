namespace PetClinic.Game.Treatment;

/// <summary>A cavity, for the drill.</summary>
public sealed class Dirty_TarHitYD() : DirtySpot(secondsOfContact: 1f / 3);
