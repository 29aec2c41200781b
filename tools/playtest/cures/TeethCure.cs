namespace PetClinic.Playtest;

/// <summary>Plays the teeth, where every step is plain rubbing.</summary>
public sealed class TeethCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.teeth;
}
