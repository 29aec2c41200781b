namespace PetClinic.Game.Treatment;

/// <summary>The X-ray step's target on the patient. No tool touches it: it makes the step exist, and is done when the panel ends the step.</summary>
public sealed class XG_Hit : Tr_TarHit
{
    private TreatGame? room;

    public void OnFinAStep(TreatGame.TreatStepType step)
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
