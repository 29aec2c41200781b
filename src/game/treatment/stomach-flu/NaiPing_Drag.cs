using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The bottle of probiotic milk. It tips while it is held, and opens when it is taken off the tray.</summary>
public sealed class NaiPing_Drag : Tr_Drag
{
    private const float HeldScale = 0.95f;

    /// <summary>The cap, which comes off when the bottle is taken.</summary>
    public SpriteView naiGai = null!;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void TouchDown()
    {
        base.TouchDown();
        TurnTo(dragRotateZ);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        TurnUpright();
    }

    public override void OutPlate()
    {
        base.OutPlate();
        Node.SetScale(HeldScale);
        naiGai.Enabled = false;
    }

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        Node.SetScale(1);
        naiGai.Enabled = true;
    }

    public Tween TurnUpright() => TurnTo(0);
}
