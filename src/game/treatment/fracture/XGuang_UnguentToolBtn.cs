namespace PetClinic.Game.Treatment;

/// <summary>The X-ray button ("X guang", X-ray). It opens the X-ray panel and leaves the chosen step, the tray and the finger as they are.</summary>
public sealed class XGuang_UnguentToolBtn : Tr_ToolBtn
{
    public const string PanelName = "seleUnguent_xguang";

    protected override void OnPressed() => treatGame.nowTreat.ShowUI(PanelName);
}
