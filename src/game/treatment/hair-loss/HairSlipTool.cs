namespace PetClinic.Game.Treatment;

/// <summary>
/// What the potion and the two sprays have in common: taken, they send the tray away; held, they show their effect and
/// make their sound; let go anywhere, they drop off the screen and come back to the tray.
/// </summary>
public abstract class HairSlipTool : Tr_Drag
{
    /// <summary>What comes out of it while it is held.</summary>
    public Node effect = null!;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void TouchDown()
    {
        base.TouchDown();
        effect.Active = true;
    }

    public override void TouchUp()
    {
        base.TouchUp();
        effect.Active = false;
        FallAndReturn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        effect.Active = false;
    }
}
