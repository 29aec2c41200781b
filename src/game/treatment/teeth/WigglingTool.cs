namespace PetClinic.Game.Treatment;

/// <summary>A dentist's tool whose tip moves while it is held.</summary>
public abstract class WigglingTool : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    private Wiggle tween => Node.GetBelow<Wiggle>()!;

    public override void TouchDown()
    {
        base.TouchDown();
        tween.Restart();
    }

    public override void TouchUp()
    {
        base.TouchUp();
        tween.Pause();
    }
}
