namespace PetClinic.Game.Treatment;

/// <summary>The ointment button. It first lets the child pick one of the ointments.</summary>
public sealed class Wound_UnguentToolBtn : Tr_PickerToolBtn
{
    /// <summary>The canvas panel of the ointments.</summary>
    public const string PanelName_SeleUnguent = "seleUnguent";

    protected override string PanelName => PanelName_SeleUnguent;
}
