using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The tube of ointment. It grows to its size in the hand when it is taken off the tray.</summary>
public sealed class Ear_Unguent : Tr_Drag
{
    private const float GrowSeconds = 0.3f;

    /// <summary>Its scale while it is out of the tray.</summary>
    public float outPlateScale = 1;

    private Tween? scaleTween;

    protected override SoundType HeldSound => SoundType.wipeUnguent;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void OutPlate()
    {
        base.OutPlate();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(outPlateScale, GrowSeconds);
    }

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step != stepType)
            return;
        scaleTween?.Kill();
        Node.SetScale(1);
    }
}
