namespace PetClinic.Game.Treatment;

/// <summary>The tissue that dries the tears. Its wipe sounds for as long as it is held.</summary>
public sealed class Fracture_Paper : Tr_Drag
{
    /// <summary>The tray shows the box, so the tissue's own picture appears only once one is pulled out.</summary>
    public bool isDefDisableSR;

    /// <summary>Taking the tissue sends the tray away; otherwise the tray stays and only stops wobbling.</summary>
    public bool isOutHidePlate = true;

    protected override SoundType HeldSound => SoundType.wipeTear;

    protected override TrayRule WhenTaken => isOutHidePlate ? TrayRule.Leaves : TrayRule.Settles;

    protected override bool ShowsOnlyInHand => isDefDisableSR;
}
