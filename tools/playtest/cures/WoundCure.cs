using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>
/// Plays the wound. Every step is rubbing, but the tweezers grip whichever leaf their tips reach first, on the way to the one
/// aimed at too, and carry it to the dish by themselves; the next leaf waits until they can be taken again.
/// </summary>
public sealed class WoundCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.wound;

    protected override void Work(TreatStepType step)
    {
        if (step != TreatStepType.wound_leaves)
        {
            base.Work(step);
            return;
        }

        var leaves = Treat.stepDetails[step].tarHits;
        while (leaves.Find(leaf => !leaf.isHitFin) is { } leaf)
            Pluck(step, leaf);
    }

    private void Pluck(TreatStepType step, Tr_TarHit leaf)
    {
        var tweezers = ToolOf(step);
        var finger = TakeTool(step).MoveTo(leaf);
        ShootMidway();
        finger.RubUntil(leaf, () => !tweezers.touchOn, "the tweezers to grip a leaf", radius: 12).Lift();
        Player.WaitUntil(() => tweezers.CanTouch() || IsDone(step), "the tweezers to lay the leaf in the dish");
    }
}
