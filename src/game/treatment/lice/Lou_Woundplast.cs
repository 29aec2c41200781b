namespace PetClinic.Game.Treatment;

/// <summary>One design of plaster. It lies on the tray only when its design was picked, and sparkles while it is held.</summary>
public sealed class Lou_Woundplast : Tr_Drag
{
    /// <summary>The code of its design: the index of its tile in the picker.</summary>
    public string woundplastNameStr = "0";

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override string? VariantCode => woundplastNameStr;
}
