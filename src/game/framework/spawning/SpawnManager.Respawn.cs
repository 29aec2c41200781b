namespace PetClinic.Game.Framework;

// The respawn queue: objects that were taken away and come back once the object they belong under is being built.
public sealed partial class SpawnManager
{
    public Dictionary<int, List<ReSaveData>> reDataDic = [];

    private List<ReSaveData> QueuedRespawns => [.. reDataDic.Values.SelectMany(entries => entries)];

    public void AddReData(int baseId, int insId) => reDataDic.AddTo(baseId, new ReSaveData { baseId = baseId, insId = insId });

    public void AddReData(Id id) => AddReData(id.baseId, id.insId);

    public void AddReData(BaseSaveEntity saveEntity)
    {
        if (saveEntity.canBeSaved)
            AddReData(saveEntity.id);
    }

    public void RemoveReData(int baseId, int insId)
    {
        if (GetReData(baseId, insId) is { } entry)
            reDataDic.RemoveFrom(baseId, entry);
    }

    public void RemoveReData(Id id) => RemoveReData(id.baseId, id.insId);

    public void RemoveReData(BaseSaveEntity saveEntity) => RemoveReData(saveEntity.id);

    public ReSaveData? GetReData(int baseId, int insId) => reDataDic.At(baseId).FirstOrDefault(entry => entry.insId == insId);

    public ReSaveData? GetReData(Id id) => GetReData(id.baseId, id.insId);

    public ReSaveData? GetReData(BaseSaveEntity saveEntity) => GetReData(saveEntity.id);

    /// <summary>Takes from the queue the records of the objects that can be placed once these maps are built.</summary>
    public RecordMap GetCanReData(RecordMap? roomData, RecordMap? commonData)
    {
        FindRespawnRecords();
        var picked = QueuedRespawns.FindAll(entry =>
            CanBeRe(roomData, entry.parBaseId, entry.parInsId) || CanBeRe(commonData, entry.parBaseId, entry.parInsId));

        var records = new RecordMap();
        foreach (var entry in picked)
        {
            records.AddTo(entry.baseId, entry.saveData!);
            reDataDic.RemoveFrom(entry.baseId, entry);
        }

        return records;
    }

    /// <summary>Whether the parent is in the map, or is itself queued with a chain of parents that ends there.</summary>
    public bool CanBeRe(RecordMap? records, int parBaseId, int parInsId)
    {
        var visited = new HashSet<ReSaveData>();
        while (TheOnly(records.At(parBaseId), record => record.id.insId == parInsId) is null)
        {
            var parent = TheOnly(reDataDic.At(parBaseId), entry => entry.saveData?.id.insId == parInsId);
            if (parent is null || !visited.Add(parent))
                return false;
            (parBaseId, parInsId) = (parent.parBaseId, parent.parInsId);
        }

        return true;
    }

    private static T? TheOnly<T>(IEnumerable<T> items, Func<T, bool> matches)
        where T : class =>
        items.Where(matches).ToList() is [var only] ? only : null;

    /// <summary>Gives each new entry its initial record, and drops the entries that have none.</summary>
    private void FindRespawnRecords()
    {
        List<RecordMap?>? initialMaps = null;
        foreach (var entry in QueuedRespawns.Where(entry => entry.saveData is null))
        {
            initialMaps ??= SaveManager.Instance.GetAllInitData();
            entry.saveData = initialMaps
                .Select(map => TheOnly(map.At(entry.baseId), record => record.id.insId == entry.insId))
                .FirstOrDefault(record => record is not null);
            entry.SetParId();
            if (entry.saveData is not null)
                continue;

            reDataDic.RemoveFrom(entry.baseId, entry);
            Log.Error($"重生找不到对应物品的初始存档，确定初始有这个东西？baseId:{entry.baseId}+insId:{entry.insId}，"
                + "大概率是勾上可重生但是没法重生，已经从重生队列里删除了");
        }
    }
}
