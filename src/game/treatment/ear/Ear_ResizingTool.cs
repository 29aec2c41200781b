using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>An ear tool that changes its size in the hand, and is its own size again when its step is put away.</summary>
public abstract class Ear_ResizingTool : Tr_Drag
{
    private const float ResizeSeconds = 0.3f;

    private Tween? scaleTween;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step != stepType)
            return;
        scaleTween?.Kill();
        Node.SetScale(1);
    }

    protected void ResizeTo(float scale)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(scale, ResizeSeconds);
    }
}
