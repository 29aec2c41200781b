using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>One of the two ointments. Only the one that was picked lies on the tray; in the hand it shows its "dragShow".</summary>
public sealed class Wound_Unguent : Tr_Drag
{
    /// <summary>Its code on the picker: "1" or "2".</summary>
    public string unguentStr = Wound_UnguentPanel.PlainUnguent;

    /// <summary>How fast it heals a wound.</summary>
    public float workSpeed = 1;

    /// <summary>What its dab looks like on a wound.</summary>
    public Sprite? dabLook;

    private Node? dragShowTf => Node.FindInChild("dragShow");

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override string? VariantCode => unguentStr;

    public override void OutPlate()
    {
        base.OutPlate();
        ShowInHand(true);
    }

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step == stepType)
            ShowInHand(false);
    }

    private void ShowInHand(bool inHand)
    {
        if (dragShowTf is not { } dragShow)
            return;
        dragShow.Active = inHand;
        SR.Enabled = !inHand;
    }
}
