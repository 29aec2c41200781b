namespace PetClinic.Game.Treatment;

/// <summary>The bandage button: it opens the bandage picker, and the chosen roll comes up on the tray.</summary>
public sealed class BengDai_UnguentToolBtn : Tr_PickerToolBtn
{
    public const string PickerName = "seleUnguent_bengdai";

    protected override string PanelName => PickerName;
}
