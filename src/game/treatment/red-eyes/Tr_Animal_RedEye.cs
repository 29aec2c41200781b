using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A patient with red eyes. It stays glum until the drops are in, and only then shows off.</summary>
public sealed class Tr_Animal_RedEye : Tr_AnimalBase
{
    protected override string SadAnim => PatientAnim.RedEyes;

    protected override string EatAnim => PatientAnim.RedEyesEating;

    public override Playback? PlayAnim_Sad(bool isLoop) => base.PlayAnim_Sad(isLoop: true);

    public override Playback? PlayAnim_Cute(bool isLoop) => DropsAreIn ? base.PlayAnim_Cute(isLoop) : null;

    public override IEnumerator<Wait> DisturbAnim(bool isBig) =>
        FidgetIE(isBig ? PatientAnim.RedEyesBigFidget : PatientAnim.RedEyesSmallFidget, PatientAnim.RedEyes);

    private static bool DropsAreIn =>
        treatGame.nowTreat.stepDetails.TryGetValue(TreatStepType.redEye_potion, out var drops) && drops.tarHits.TrueForAll(target => target.isHitFin);
}
