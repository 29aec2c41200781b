namespace PetClinic.Game.Treatment;

/// <summary>The cotton swab that cleans the sleep out of the eyes.</summary>
public sealed class Eye_Swab : Eye_Paper
{
    /// <summary>Taking the swab also stops the tray's wobble, should the tray stay.</summary>
    public override void OutPlate()
    {
        base.OutPlate();
        plate.StopHint(isForceRewind: false);
    }
}
