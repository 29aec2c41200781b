namespace PetClinic.Game.Treatment;

/// <summary>The feather spray ("pen ji") button: it opens the colour picker, and the spray comes up loaded with that colour.</summary>
public sealed class PenJi_UnguentToolBtn : Tr_PickerToolBtn
{
    public const string PickerName = "seleUnguent_penji";

    protected override string PanelName => PickerName;
}
