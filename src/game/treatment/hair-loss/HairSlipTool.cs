namespace PetClinic.Game.Treatment;

/// <summary>
/// What the potion and the two sprays have in common: taken, they send the tray away; held, they show their effect and
/// make their sound; let go anywhere, they drop off the screen and come back to the tray.
/// </summary>
public abstract class HairSlipTool : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void TouchUp()
    {
        base.TouchUp();
        FallAndReturn();
    }
}
