/*
 * Dresses the hall's mascot by passing clothes, hair colours and attachments on to her skeleton
 * view. UpdateCharaClothes applies the saved outfit first, then fills the places left over with
 * defaults.
 */
namespace PetClinic.Game.Hall;

// The mascot's clothes and her wave.
public partial class HallRoom
{
    public Action? onUpdateClothes;

    public void TikoHelloAnim() => ha_tiko.skAnim.PlayThenLoop(Mascot.Wave, Mascot.Idle);

    /// <summary>Puts on what the player record wears, and the default item wherever that leaves her bare.</summary>
    public void UpdateCharaClothes()
    {
        // Gathers the places taken as flags; a part whose sitType holds two flags keeps the
        // defaults off both.
        ClothesPartSitType covered = 0;
        foreach (var part in SavedOutfit.Read().Where(part => part.isWear))
        {
            covered |= part.partType.Row().sitType;
            ChangeClothes(part);
        }

        var rows = UI_MainChangeClothesPanel.clothesConfigModelDic.Values;
        foreach (var place in Enum.GetValues<ClothesPartSitType>().Where(place => !covered.HasFlag(place)))
        {
            // Takes the first row whose sitType equals the place exactly; a place without such a
            // row is left as it is.
            if (rows.FirstOrDefault(row => row.sitType == place) is { } row)
                ChangeClothes(row.partType, row.partType.DefaultItem());
        }
    }

    public void ChangeClothes(ClothesPartSaveData partData)
    {
        // Hair carries two colours besides its item, so it is tinted here and then put on like
        // other parts.
        if (partData is ClothesPartSaveData_Hair hair)
            ChangeHairColor(hair.col1, hair.col2);
        ChangeClothes(partData.partType, partData.nowSeleClothesName);
    }

    public void ChangeClothes(ClothesPartType partType, string? clothesName) => ha_tiko.skAnim.Wear(partType, clothesName);

    public void ChangeHairColor(Rgba col1, Rgba col2) => ha_tiko.skAnim.TintHair(col1, col2);

    public bool SetAttachment(string slotName, string? attachmentName) => ha_tiko.skAnim.SetAttachment(slotName, attachmentName);
}
