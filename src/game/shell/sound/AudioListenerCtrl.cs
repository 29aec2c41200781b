namespace PetClinic.Game.Shell;

/// <summary>The holder of the game's one <see cref="AudioListener"/>.</summary>
public sealed class AudioListenerCtrl : Component;
