namespace PetClinic.Game.Treatment;

/// <summary>The plaster's button. It first lets the child pick a design.</summary>
public sealed class Lou_ToolBtn_Woundplast : Tr_PickerToolBtn
{
    /// <summary>The index of the picked design; the first until one is picked.</summary>
    public int seleWoundplastIndex => int.TryParse(seleUnguentName, out int index) ? index : 0;

    protected override string PanelName => Lou_UI_SeleWoundplast.PanelName;
}
