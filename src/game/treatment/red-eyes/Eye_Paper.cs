namespace PetClinic.Game.Treatment;

/// <summary>The tissue that wipes the tears. The tray shows its pack; a tissue appears once one is pulled out.</summary>
public class Eye_Paper : Tr_Drag
{
    /// <summary>Its picture is hidden while it rests on the tray.</summary>
    public bool isDefDisableSR;

    /// <summary>How fast it wipes, for the tear targets.</summary>
    public float speedRate = 1;

    /// <summary>The tray slides away when the tool is taken; otherwise it only stops wobbling.</summary>
    public bool isOutHidePlate = true;

    protected override SoundType HeldSound => SoundType.wipeTear;

    protected override TrayRule WhenTaken => isOutHidePlate ? TrayRule.Leaves : TrayRule.Settles;

    protected override bool ShowsOnlyInHand => isDefDisableSR;
}
