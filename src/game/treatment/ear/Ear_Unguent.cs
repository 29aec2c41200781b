namespace PetClinic.Game.Treatment;

/// <summary>The tube of ointment. It grows to its size in the hand when it is taken off the tray.</summary>
public sealed class Ear_Unguent : Ear_ResizingTool
{
    /// <summary>Its scale while it is out of the tray.</summary>
    public float outPlateScale = 1;

    protected override SoundType HeldSound => SoundType.wipeUnguent;

    public override void OutPlate()
    {
        base.OutPlate();
        ResizeTo(outPlateScale);
    }
}
