namespace PetClinic.Game.Framework;

// The room build: from records to live objects, one step a frame.
public sealed partial class SpawnManager
{
    /// <summary>Above the screen, where objects wait until their record places them.</summary>
    private static readonly Vector3 BuildPosition = new(0, 30, 0);

    /// <summary>Builds the entries over eight frames. An entry without a template is left out.</summary>
    /// <param name="isReCre">A respawn build, which sends no room event after the objects are made.</param>
    public IEnumerator<Wait> CreatRoomEntity(
        Action<List<CrEntity>>? onDone, List<CrEntity> entries, IReadOnlyDictionary<int, Template> templates, bool isReCre)
    {
        void Announce(EventID phase)
        {
            if (!isReCre)
                EventManager.Instance.Send(phase);
        }

        foreach (var entry in entries)
            CreateFromRecord(entry, templates);
        EventManager.Instance.Send(EventID.OnInstantiateEntityBaseFin);
        entries.ForEach(SaveCtrl.SetHierarchyPath);
        yield return Wait.Frame;

        foreach (var (record, entity) in Built(entries))
            (record as IBeforeApplyData)?.BeforeApplyData(entity.saveEntity);
        yield return Wait.Frame;

        foreach (var (_, entity) in Built(entries))
            entity.InitCycle();
        Announce(EventID.ApplyRoomData_Before);
        yield return Wait.Frame;

        ApplyRecords(entries);
        yield return Wait.Frame;

        Announce(EventID.ApplyRoomData_Done);
        yield return Wait.Frame;

        Announce(EventID.InitReturnScene);
        yield return Wait.Frame;

        foreach (var (_, entity) in Built(entries))
            entity.Init_DoneData();
        yield return Wait.Frame;

        Announce(EventID.Init_Done);
        onDone?.Invoke(entries);
    }

    /// <summary>Builds the entries within one frame and without room events.</summary>
    public void CreatEntitys(List<CrEntity> entries)
    {
        foreach (var entry in entries)
            entry.goData = CreateObject(entry.baseId, MyGlobal.Instance.Node, BuildPosition);
        entries.ForEach(SaveCtrl.SetHierarchyPath);
        ApplyRecords(entries);
    }

    private static IEnumerable<(BaseSaveData Record, IEntityBase Entity)> Built(List<CrEntity> entries) =>
        from entry in entries
        where entry.saveData is not null && entry.goData is { HasEntity: true }
        select (entry.saveData!, entry.goData!.entityBase!);

    private static void ApplyRecords(List<CrEntity> entries)
    {
        foreach (var (record, entity) in Built(entries))
            record.ApplySaveDataToEntity(entity.saveEntity);
    }

    private void CreateFromRecord(CrEntity entry, IReadOnlyDictionary<int, Template> templates)
    {
        if (entry.saveData is not { } record || !templates.TryGetValue(entry.baseId, out var template))
            return;

        entry.goData = CreateObject(entry.baseId, () => template, MyGlobal.Instance.Node, BuildPosition, rotation: null);
        if (entry.goData?.entityBase?.saveEntity is not { } saveEntity)
            return;

        saveEntity.SetId(insId: record.id.insId);
        SaveManager.Instance.AddId(record.id);
        saveEntity.Adopt(record);
    }

    /// <summary>One entry of a room build: what to make, the record to apply, and the object made for it.</summary>
    public sealed class CrEntity(int baseId = 0, BaseSaveData? saveData = null)
    {
        public int baseId = baseId;
        public BaseSaveData? saveData = saveData;
        public GoData? goData;
    }
}
