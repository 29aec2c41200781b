namespace PetClinic.Game.Treatment;

/// <summary>A cotton swab, for the dirt and for the redness round the wound.</summary>
public sealed class Wound_Swab : Tr_Drag
{
    protected override SoundType HeldSound => SoundType.wipeTear;

    protected override TrayRule WhenTaken => TrayRule.Leaves;
}
