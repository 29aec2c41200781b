namespace PetClinic.Game.Framework;

/// <summary>What one item of clothing costs.</summary>
public sealed class ClothesPartLockDetail
{
    public string clothesName = "";
    public ClothesPartLockType lockType;
    public int needCoin;
}
