namespace PetClinic.Game.Framework;

/// <summary>A row of the panel table.</summary>
public sealed class UIConfigModel : ConfigModel
{
    public string? name;
    public UIPanelEnum panelType;
}
