namespace PetClinic.Game.Treatment;

/// <summary>A tool button that first lets the child pick a variant of its tool.</summary>
public abstract class Tr_PickerToolBtn : Tr_ToolBtn
{
    public string? seleUnguentName { get; private set; }

    public override string? VariantCode => seleUnguentName;

    /// <summary>The name of its <see cref="Tr_PickerPanel"/> under the canvas.</summary>
    protected abstract string PanelName { get; }

    protected override void OnPressed() => treatGame.nowTreat.ShowUI(PanelName, new Action<string>(code =>
    {
        seleUnguentName = code;
        treatGame.SeleToolBtn(this);
    }));
}
