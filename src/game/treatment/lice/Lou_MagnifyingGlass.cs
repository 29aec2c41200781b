using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The magnifier on the tray. Held to a place where lice crawl, it opens the close-up.</summary>
public sealed class Lou_MagnifyingGlass : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step == stepType)
            Node.Active = true;
    }
}
