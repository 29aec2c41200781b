namespace PetClinic.Game.Framework;

/// <summary>A row of the table of hall objects and treatments. Only the hall's own row fills the two lists.</summary>
public sealed class HallRoomConfigModel : ConfigModel
{
    public string? name;
    public List<DecoLockDetail> lockDetails = [];
    public List<SickAnimalDetail> sickDetails = [];
}
