namespace PetClinic.Game.Shell;

/// <summary>Marks the point from which the game is heard. No sound is positional, so the mix does not depend on it.</summary>
public sealed class AudioListener : Component;
