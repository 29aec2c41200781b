namespace PetClinic.Game.Treatment;

/// <summary>A wet wipe, pulled out of its pack on the tray.</summary>
public sealed class Ear_WetTissue : Tr_Drag
{
    protected override SoundType HeldSound => SoundType.wipeTear;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override bool ShowsOnlyInHand => true;
}
