namespace PetClinic.Game.Treatment;

/// <summary>One of the three bottles of eye drops. Only the bottle that was picked lies on the tray.</summary>
public sealed class Eye_Potion : Tr_Drag
{
    /// <summary>The code of this bottle in the picker: "1", "2" or "3".</summary>
    public string unguentStr = "";

    /// <summary>Its picture is hidden while it rests on the tray.</summary>
    public bool isDefDisableSR;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override bool ShowsOnlyInHand => isDefDisableSR;

    protected override string? VariantCode => unguentStr;
}
