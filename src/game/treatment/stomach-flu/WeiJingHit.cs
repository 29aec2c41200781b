using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The belly, as the target of the look inside. Nothing touches it; it is done when the close-up has been cleared.</summary>
public sealed class WeiJingHit : Tr_TarHit
{
    private TreatGame? room;

    public void OnFinAStep(TreatStepType step)
    {
        if (step == stepType && !isHitFin)
            isHitFin = true;
    }

    protected override void OnStart()
    {
        room = Current;
        room.onFinAStep += OnFinAStep;
    }

    protected override void OnDestroy() => room?.onFinAStep -= OnFinAStep;
}
