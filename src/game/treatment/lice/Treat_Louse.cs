using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The lice: squash them under the magnifier, spray the nits away, give a pill and stick a plaster on the bite. The plaster's
/// step is announced with the code of the design picked on its button, as the base does for every picker.
/// </summary>
public sealed class Treat_Louse : TreatBase
{
    /// <summary>What floats up from a sprayed spot: the louse that lived there, leaving for good.</summary>
    public Node louseGhostObj = null!;

    /// <summary>Shows or hides the hints on the spots that are left to spray.</summary>
    public Action<bool>? onShowHidePotionHint;

    public override void InitAll()
    {
        base.InitAll();
        AddMouthStep(TreatStepType.louse_medicine);
    }

    public override void FinAHit(Tr_TarHit tarHit, float delayHidePlate)
    {
        base.FinAHit(tarHit, delayHidePlate);
        if (tarHit.stepType == TreatStepType.louse_woundplast)
            ReplaceFinishSound(SoundType.putWoundplast);
    }
}
