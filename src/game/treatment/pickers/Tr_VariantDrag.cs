using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// A tool that is one variant of a picker, such as one collar of four. Only the chosen one lies on the tray; taking it
/// sends the tray away. When its work is done it leaves the hand and goes out of sight, for the patient shows it now.
/// </summary>
public abstract class Tr_VariantDrag : Tr_Drag
{
    /// <summary>Its code in the picker.</summary>
    public string unguentStr = "";

    private TreatGame? room;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override string? VariantCode => unguentStr;

    /// <summary>Goes back to the tray for its own step, and is shown again whichever step is put away.</summary>
    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        Node.Active = true;
    }

    /// <summary>Takes it out of the hand and out of sight.</summary>
    protected void PutAway()
    {
        LeaveFinger();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        room = treatGame;
    }

    protected override void OnDestroy()
    {
        if (room is null)
            return;
        room.onHideLastTool -= HideDrag;
        room.onFinAStep -= FinishDragStep;
        room.onSeleTool -= SwitchUnguent;
    }
}
