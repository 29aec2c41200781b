using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A magnifier: taken, it sends the tray away, and it stays in view when its step is put away, for the next look.</summary>
public abstract class Tr_Magnifier : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step == stepType)
            Node.Active = true;
    }
}
