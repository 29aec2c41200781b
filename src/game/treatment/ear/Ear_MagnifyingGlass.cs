using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The magnifier. Held to a dirty ear it disappears into the close-up, and it is back on the tray for the next ear.</summary>
public sealed class Ear_MagnifyingGlass : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step == stepType)
            Node.Active = true;
    }
}
