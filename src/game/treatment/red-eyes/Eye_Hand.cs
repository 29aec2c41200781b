using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The hand that holds an eye open. It is not on the tray: the finger that presses its button, or its pad, drags it,
/// and when that finger lifts the hand goes back to its pad, which is there only while the hand's step is chosen.
/// </summary>
public sealed class Eye_Hand : Tr_Drag
{
    /// <summary>The pad on which the hand waits to be taken up again.</summary>
    public TouchItem executeTouchItem = null!;

    /// <summary>Hands the finger on another item to the hand, as if the hand had been pressed.</summary>
    public void TakeFingerFrom(TouchItem item)
    {
        int finger = item.FingerID;
        TouchFrame.Instance.AddTouchItem_Down(this, finger);
        TouchFrame.Instance.RemoveTouchItem_Up(item);
    }

    /// <summary>The hand comes into the finger without a grab offset, and leaves no tray.</summary>
    public override void TouchDown()
    {
        moveYTween?.Kill();
        Node.Active = true;
    }

    public override void TouchUp()
    {
        base.TouchUp();
        HideDrag(stepType);
    }

    /// <summary>Whichever step finishes, the hand goes back and its pad goes away.</summary>
    public override void FinishDragStep(TreatStepType step)
    {
        HideDrag(stepType);
        ShowPad(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        executeTouchItem.MyOnTouchDown += () => TakeFingerFrom(executeTouchItem);
        treatGame.onSeleTool += OnSeleTool;
        ShowPad(false);
    }

    protected override void ReturnToTray()
    {
        base.ReturnToTray();
        Node.Active = executeTouchItem.Node.Active;
    }

    private void OnSeleTool(TreatStepType step, string? args) => ShowPad(step == stepType);

    private void ShowPad(bool shown)
    {
        executeTouchItem.Node.Active = shown;
        if (!touchOn)
            Node.Active = shown;
    }
}
