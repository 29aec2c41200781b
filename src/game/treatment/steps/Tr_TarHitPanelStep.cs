using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The target of a step that a panel over the patient carries out. No tool touches it: it makes the step exist, so that
/// the step can be hinted, and is done when the room finishes the step.
/// </summary>
public abstract class Tr_TarHitPanelStep : Tr_TarHit
{
    private TreatGame? room;

    public void OnFinAStep(TreatStepType step)
    {
        if (step == stepType && !isHitFin)
            isHitFin = true;
    }

    protected override void OnStart()
    {
        room = treatGame;
        room.onFinAStep += OnFinAStep;
    }

    protected override void OnDestroy() => room?.onFinAStep -= OnFinAStep;
}
