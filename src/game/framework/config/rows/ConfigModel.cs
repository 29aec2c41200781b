namespace PetClinic.Game.Framework;

/// <summary>A row that is found by its id and names the template of that id.</summary>
public class ConfigModel : IConfigModel
{
    public int baseId;
    public string loadPath = "";
}
