namespace PetClinic.Game.Framework;

/// <summary>Keeps what outlives a run: the player records, the rooms' records and the ids that those use.</summary>
public sealed partial class SaveManager : SceneSingleton<SaveManager>
{
    public const string dataKey = "data";
    public const string dataKey_Room = "data_room";
    public const string commonDataKey = "common";
    public const string roomDataKey = "room-";
    public const string reDataKey = "re";

    private readonly SerializableDictionary<int, List<Id>> ids = [];
    private MyDataInfo? dataInfo;
    private MyDataInfo_Room? dataInfo_Room;

    /// <summary>The keys that hold record maps: every room's, then the common objects'.</summary>
    public static IEnumerable<string> RecordKeys =>
        Enum.GetValues<RoomNameType>().Where(room => room >= RoomNameType.SelectRoom).Select(KeyOf).Append(commonDataKey);

    public MyDataInfo DataInfo => dataInfo ??= StoredRecords.OrDefaults(Store.Load<MyDataInfo>(dataKey), MyDataInfo.GetInitData);

    public MyDataInfo_Room DataInfo_Room =>
        dataInfo_Room ??= StoredRecords.OrDefaults(Store.Load<MyDataInfo_Room>(dataKey_Room), MyDataInfo_Room.GetInitData);

    /// <summary>The ids of live and saved objects by configuration id; rebuilt from the records whenever it is empty.</summary>
    public SerializableDictionary<int, List<Id>> idDic
    {
        get
        {
            if (ids.Count == 0)
                RegisterSavedIds();
            return ids;
        }
    }

    private static SaveStore Store => Stage.Current.Machine.Store;

    public static string KeyOf(RoomNameType room) => roomDataKey + room;

    public void SaveMyDataInfo() => Store.Save(dataKey, DataInfo);

    /// <summary>The map stored under the key or, when there is none that can be used, the key's initial data.</summary>
    /// <remarks>A room's map is of use only with the room's own object in it; an empty one is what a room that was not saved
    /// left behind.</remarks>
    public RecordMap? GetSavedData(string key)
    {
        if (Store.Load<RecordMap>(key) is not { } stored)
            return GetInitData(key);
        if (!StoredRecords.HasHoles(stored) && (key == commonDataKey || HoldsRoomObject(key, stored)))
            return stored;

        Log.Warning($"The stored \"{key}\" cannot be used; its initial data stands in.");
        return GetInitData(key);
    }

    /// <summary>The map stored under the key; null when nothing is stored there.</summary>
    public RecordMap? GetStoredData(string key) => Store.Load<RecordMap>(key);

    /// <summary>A fresh copy of the key's initial records; null when it has none.</summary>
    public RecordMap? GetInitData(string key)
    {
        string path = $"general/initData/{key}.json";
        if (MyAssets.Load<byte[]>(path) is not { Length: > 0 } text)
            return null;

        MyAssets.Release(text);
        var records = Store.ReadEntry<RecordMap>(text, "init" + key);
        if (records is null)
            Log.Error($"The initial data {path} cannot be read.");
        return records;
    }

    public List<RecordMap?> GetAllInitData() => [.. RecordKeys.Select(GetInitData)];

    public List<SpawnManager.CrEntity>? CreCrEntity(RecordMap? records) =>
        records.isNullOrEmpty()
            ? null
            : [.. records.SelectMany(entry => entry.Value, (entry, record) => new SpawnManager.CrEntity(entry.Key, record))];

    public void AddId(Id id)
    {
        if (!idDic.At(id.baseId).Contains(id))
            ids.AddTo(id.baseId, id);
    }

    public void RemoveId(Id id) => idDic.RemoveFrom(id.baseId, id);

    protected override void Init()
    {
        Store.RegisterKindsOf<BaseSaveData>();
        Store.RegisterKindsOf<ClothesPartSaveData>();
        Store.Prepare(typeof(RecordMap), typeof(Dictionary<int, List<ReSaveData>>), typeof(MyDataInfo_Room), typeof(MyDataInfo));
        if (Store.Load<Dictionary<int, List<ReSaveData>>>(reDataKey) is { } queue && !StoredRecords.HasHoles(queue))
            SpawnManager.Instance.reDataDic = queue;
        _ = EventManager.Instance;
    }

    // Without its own object a room would come up as an empty screen, at this launch and every later one.
    private static bool HoldsRoomObject(string key, RecordMap records) =>
        records.Any(entry =>
            ConfigManager.Instance.HasRow(entry.Key) && entry.Value.Exists(record => roomDataKey + record.parPath == key));

    private void RegisterSavedIds()
    {
        foreach (var (baseId, records) in RecordKeys.SelectMany(key => GetSavedData(key) ?? []))
            records.ForEach(record => ids.AddTo(baseId, record.id));
    }
}
