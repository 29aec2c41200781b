using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The bottle of ear drops. It shrinks a little in the hand, to be held over the ear.</summary>
public sealed class Ear_Potion : Tr_Drag
{
    private const float HeldScale = 0.735f;
    private const float ShrinkSeconds = 0.3f;

    private Tween? scaleTween;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void TouchDown()
    {
        base.TouchDown();
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(HeldScale, ShrinkSeconds);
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
