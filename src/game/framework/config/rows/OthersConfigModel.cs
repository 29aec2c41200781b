namespace PetClinic.Game.Framework;

/// <summary>A row of the table of objects that belong to no other table.</summary>
public sealed class OthersConfigModel : ConfigModel
{
    public string? name;
}
