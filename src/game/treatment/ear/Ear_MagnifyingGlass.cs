namespace PetClinic.Game.Treatment;

/// <summary>The magnifier. Held to a dirty ear it disappears into the close-up, and it is back on the tray for the next ear.</summary>
public sealed class Ear_MagnifyingGlass : Tr_Magnifier;
