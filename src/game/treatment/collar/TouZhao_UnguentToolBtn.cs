namespace PetClinic.Game.Treatment;

/// <summary>The collar ("tou zhao", head cover) button: it opens the collar picker, and the chosen collar comes up on the tray.</summary>
public sealed class TouZhao_UnguentToolBtn : Tr_PickerToolBtn
{
    /// <summary>The collar picker's name under the canvas, the same in every treatment that has one.</summary>
    public const string PickerName = "seleUnguent_touzhao";

    protected override string PanelName => PickerName;
}
