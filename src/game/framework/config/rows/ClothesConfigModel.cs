namespace PetClinic.Game.Framework;

/// <summary>One part of the mascot's outfit with all its items.</summary>
public sealed class ClothesConfigModel : IConfigModel
{
    public ClothesPartType partType;
    public ClothesPartSitType sitType;
    public List<ClothesPartData> partData = [];
    public List<ClothesPartLockDetail> lockDetail = [];
    public List<string> clothesNames = [];
}
