using System.Globalization;

namespace PetClinic.Game.Treatment;

/// <summary>The plaster picker. Every design is free; only the plain one, the first, is counted.</summary>
public sealed class Lou_UI_SeleWoundplast : Tr_PickerPanel
{
    public const string PanelName = "ui_seleWoundplast";
    public const string PlainPicked = "驱虫选择普通创可贴的次数";

    /// <summary>In the order of their codes.</summary>
    public required List<Button> woundPlastBtns;

    protected override void OnStart()
    {
        foreach (var (index, button) in woundPlastBtns.Index())
            Offer(button, index.ToString(CultureInfo.InvariantCulture), index == 0 ? PlainPicked : null);
    }
}
