/*
 * Drops the medicine on the animal's mouth with one carry, and leaves other steps to the base
 * class's rubbing of targets.
 */
using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the cold.</summary>
public sealed class ColdCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.cold;

    protected override void Work(TreatStepType step)
    {
        if (step == TreatStepType.cold_medicine)
            DropOn(step, Player.Find<Tr_AnimalMouth>());
        else
            base.Work(step);
    }
}
