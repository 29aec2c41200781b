namespace PetClinic.Playtest;

/// <summary>Plays the hair loss, where every step is plain rubbing, the collar and the feathers after a pick.</summary>
public sealed class HairSlipCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.hairSlip;
}
