using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The hair clipper. Cut hair flies while it runs over fur that is to be shaved.</summary>
public sealed class Wound_Shaver : Tr_Drag
{
    private const float HeldAngle = -23;

    /// <summary>The falling hair.</summary>
    public ParticleEmitter hairPs = null!;

    private bool frameHited;
    private bool isHited;

    private static Treat_Wound treatBaseWound => (Treat_Wound)treatGame.nowTreat;

    protected override SoundType HeldSound => SoundType.cutHair;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void OutPlate()
    {
        base.OutPlate();
        TurnTo(HeldAngle);
        treatBaseWound.onShowHideHairHint?.Invoke(true);
    }

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        treatBaseWound.onShowHideHairHint?.Invoke(false);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        hairPs.Stop();

        // Lifted over fur and pressed there again, it must start the hair anew.
        isHited = false;
    }

    public override void HitTar(Tr_TarHit tarI)
    {
        base.HitTar(tarI);
        frameHited = true;
    }

    /// <summary>The hair starts flying with the first frame on fur, and stops with the first frame off it.</summary>
    public override void DragHitTar()
    {
        base.DragHitTar();
        if (frameHited && !isHited)
            hairPs.Play();
        else if (!frameHited && isHited)
            hairPs.Stop();
        (isHited, frameHited) = (frameHited, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        hairPs.PlaysOnActivate = false;
        hairPs.Stop();
    }
}
