/*
 * Turns the rows of the clothes table into a dictionary by part; a part may have only one row,
 * since ToDictionary throws on a duplicate key.
 */
namespace PetClinic.Game.Hall;

public partial class UI_MainChangeClothesPanel
{
    private static readonly PerRun<Dictionary<ClothesPartType, ClothesConfigModel>> _clothesConfigModelDic =
        new(ReadClothesTable);

    /// <summary>The clothes table by part, read once for the run.</summary>
    public static Dictionary<ClothesPartType, ClothesConfigModel> clothesConfigModelDic => _clothesConfigModelDic.Value;

    private static Dictionary<ClothesPartType, ClothesConfigModel> ReadClothesTable()
    {
        var rows = ConfigManager.Instance.GetConfigModels(ConfigTableType.clothes);
        // The rows are already held in a local here, so the manager's table can go before they are
        // converted.
        ConfigManager.Instance.DeleConfigTable(ConfigTableType.clothes);
        return rows.Cast<ClothesConfigModel>().ToDictionary(row => row.partType);
    }
}
