namespace PetClinic.Game.Treatment;

/// <summary>The magnifier on the tray. Held to a place where lice crawl, it opens the close-up.</summary>
public sealed class Lou_MagnifyingGlass : Tr_Magnifier;
