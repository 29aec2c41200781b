namespace PetClinic.Game.Hall;

/// <summary>The hair style chosen for the mascot, with its two colours.</summary>
public sealed class ClothesPartSaveData_Hair : ClothesPartSaveData
{
    public int seleColorIndex;

    /// <summary>The light tint of the hair slots.</summary>
    public Rgba col1;

    /// <summary>Their dark tint; its alpha is not used.</summary>
    public Rgba col2;

    public ClothesPartSaveData_Hair()
    {
    }

    public ClothesPartSaveData_Hair(ClothesPartSaveData_Hair other)
        : base(other) => (seleColorIndex, col1, col2) = (other.seleColorIndex, other.col1, other.col2);
}
