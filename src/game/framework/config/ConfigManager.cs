using System.Text.Json;

namespace PetClinic.Game.Framework;

/// <summary>Reads the configuration tables on first need and finds their rows by id. Rows are shared, not copied.</summary>
public sealed class ConfigManager : SceneSingleton<ConfigManager>
{
    private readonly Dictionary<ConfigTableType, List<IConfigModel>> configTableDic = [];
    private readonly Dictionary<int, ConfigModel> configTableDic_id = [];

    /// <summary>
    /// Readies the reading of every table on a background thread, so that the first table a room reads, such as the
    /// panels' as the hall's loading overlay goes, does not hold that frame up.
    /// </summary>
    protected override void Init() => _ = Json.Prepare([.. RowTypes()]);

    /// <summary>The rows of a table file. A file that is missing or unreadable is reported and has none.</summary>
    public static List<IConfigModel> GetConfigDats<T>(string loadPath)
        where T : IConfigModel
    {
        if (MyAssets.Load<byte[]>(loadPath) is not { } text)
        {
            Log.Error($"The table {loadPath} is missing.");
            return [];
        }

        try
        {
            return [.. Json.Read<List<T>>(text).OfType<IConfigModel>()];
        }
        catch (JsonException error)
        {
            Log.Error($"The table {loadPath} cannot be read: {error.Message}");
            return [];
        }
        finally
        {
            MyAssets.Release(text);
        }
    }

    public List<IConfigModel> GetConfigModels(ConfigTableType tableType)
    {
        if (ConfigTableAttribute.Of(tableType) is not { } table)
            return [];

        var key = table.joinTableType == ConfigTableType.none ? tableType : table.joinTableType;
        if (configTableDic.TryGetValue(key, out var rows))
            return rows;

        rows = configTableDic[key] = Read(table);
        foreach (var row in rows.OfType<ConfigModel>())
        {
            if (!configTableDic_id.TryAdd(row.baseId, row))
                Log.Error($"BaseId重复了: {row.baseId}   {configTableDic_id[row.baseId]}   {row}");
        }

        return rows;
    }

    /// <summary>The row of an id, whatever its sign. A missing row is reported.</summary>
    public ConfigModel? GetConfigModelItem(int baseId)
    {
        if (HasRow(baseId))
            return configTableDic_id[Math.Abs(baseId)];

        Log.Error($"没这个键{Math.Abs((long)baseId)}");
        return null;
    }

    /// <summary>Whether the id has a row. Loads the first table whose range holds the id, if need be.</summary>
    public bool HasRow(int baseId)
    {
        int id = Math.Abs(Math.Max(baseId, -int.MaxValue));
        if (!configTableDic_id.ContainsKey(id))
            GetConfigModels(TableOf(id));
        return configTableDic_id.ContainsKey(id);
    }

    /// <summary>Forgets a table's row list. Its rows can still be found by id.</summary>
    public void DeleConfigTable(ConfigTableType tableType) => configTableDic.Remove(tableType);

    private static IEnumerable<Type> RowTypes() =>
        from type in Enum.GetValues<ConfigTableType>()
        let table = ConfigTableAttribute.Of(type)
        where table is not null
        from read in (Type[])[table.configModleType, typeof(List<>).MakeGenericType(table.configModleType)]
        select read;

    private static ConfigTableType TableOf(int id) =>
        Enum.GetValues<ConfigTableType>().FirstOrDefault(type => ConfigTableAttribute.Of(type)?.Holds(id) == true);

    private static List<IConfigModel> Read(ConfigTableAttribute table) =>
        typeof(ConfigManager).GetMethod(nameof(GetConfigDats))!
            .MakeGenericMethod(table.configModleType)
            .CreateDelegate<Func<string, List<IConfigModel>>>()(table.loadPath);
}
