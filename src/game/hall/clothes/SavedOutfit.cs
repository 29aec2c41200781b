namespace PetClinic.Game.Hall;

/// <summary>The mascot's saved clothes, brought into line with the clothes table, which may have changed since.</summary>
public static class SavedOutfit
{
    /// <summary>The player's records. Each names an item of the table, and the hair's has its colours.</summary>
    public static List<ClothesPartSaveData> Read()
    {
        var records = SaveManager.Instance.DataInfo.clothesPartDatas;
        if (records.RemoveAll(IsUnusable) > 0)
            Log.Warning("Saved clothes of an unknown part were left out.");

        foreach (var record in records.Where(record => !record.partType.Row().clothesNames.Contains(record.nowSeleClothesName)))
        {
            Log.Warning($"The saved {record.partType} \"{record.nowSeleClothesName}\" is unknown; the default is worn instead.");
            record.nowSeleClothesName = record.partType.DefaultItem();
        }

        if (!records.Exists(record => record.partType == ClothesPartType.hair))
            records.Insert(0, new MyDataInfo().clothesPartDatas.OfType<ClothesPartSaveData_Hair>().Single());
        return records;
    }

    private static bool IsUnusable(ClothesPartSaveData? record) =>
        record is null or ({ partType: ClothesPartType.hair } and not ClothesPartSaveData_Hair)
        || !UI_MainChangeClothesPanel.clothesConfigModelDic.ContainsKey(record.partType);
}
