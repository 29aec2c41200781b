namespace PetClinic.Game.Treatment;

/// <summary>The ear: look into each ear with the magnifier and swab it clean, then drops, a wet wipe and an ointment.</summary>
public sealed class Treat_Ear : TreatBase
{
    /// <summary>Raised when the last dirty ear has been cleaned: the swab goes back to its place.</summary>
    public Action? onHideSwabPlate;
}
