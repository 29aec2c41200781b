namespace PetClinic.Game.Hall;

/// <summary>The item chosen for one part of the mascot's outfit.</summary>
public class ClothesPartSaveData
{
    public ClothesPartType partType;
    public string nowSeleClothesName = "";
    public bool isWear;

    public ClothesPartSaveData()
    {
    }

    public ClothesPartSaveData(ClothesPartSaveData other) =>
        (partType, nowSeleClothesName, isWear) = (other.partType, other.nowSeleClothesName, other.isWear);
}
