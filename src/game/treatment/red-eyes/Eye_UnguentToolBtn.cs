namespace PetClinic.Game.Treatment;

/// <summary>The button of the eye drops. It opens their picker, and the bottle that is picked comes up on the tray.</summary>
public sealed class Eye_UnguentToolBtn : Tr_PickerToolBtn
{
    protected override string PanelName => Eye_UnguentPanel.Name;
}
