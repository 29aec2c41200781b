namespace PetClinic.Game.Treatment;

/// <summary>
/// One collar of the picker. Only the chosen one lies on the tray; taken, it sends the tray away, and let go anywhere it
/// drops off the screen and comes back. Put on the head, it vanishes from the hand and shows on the patient.
/// </summary>
public sealed class TouZhao_Drag : Tr_Drag
{
    /// <summary>The collar's code in the picker, "1" to "4".</summary>
    public string unguentStr = "";

    private TreatGame? room;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override string? VariantCode => unguentStr;

    public override void TouchUp()
    {
        base.TouchUp();
        FallAndReturn();
    }

    /// <summary>Goes back to the tray for its own step, and is shown again whichever step is put away.</summary>
    public override void HideDrag(TreatGame.TreatStepType step)
    {
        base.HideDrag(step);
        Node.Active = true;
    }

    /// <summary>Takes the collar out of the hand and out of sight: it is on the patient now.</summary>
    public void HideTouZhao()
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
