using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A patient with the stomach flu. It looks queasy until the pill, and holds its aching belly until it is cured.</summary>
public sealed class Tr_Animal_StomachFlu : Tr_AnimalBase
{
    private const string FaceSlot = "face_mark";
    private const string BellySlot = "belly_mark";
    private const string Queasy = "nausea";
    private const string Aching = "bellyache";

    public override void FinishedAStep(TreatStepType stepType)
    {
        base.FinishedAStep(stepType);
        if (stepType == TreatStepType.stomachFlu_weiyao)
            Mark(FaceSlot, null);
    }

    public override void FinAllTreat()
    {
        base.FinAllTreat();
        Mark(FaceSlot, null);
        Mark(BellySlot, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Mark(FaceSlot, Queasy);
        Mark(BellySlot, Aching);
    }

    // Birds are drawn without these marks.
    private void Mark(string slot, string? drawing) => SkAnim.FindSlot(slot)?.Attachment = drawing;
}
