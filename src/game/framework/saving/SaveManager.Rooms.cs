namespace PetClinic.Game.Framework;

// Saving the active room and reading the next one, each a routine of one step a frame.
public sealed partial class SaveManager
{
    /// <summary>What the manager is busy with.</summary>
    public enum StatesType
    {
        none = 0,
        saving = 1,
        reading = 2,
        playing = 3,
    }

    public StatesType statesType { get; private set; }

    /// <summary>Whether the common objects have been built in this run.</summary>
    public bool isReadedCommonData { get; private set; }

    /// <summary>Saves the active room, the common objects and the player records.</summary>
    /// <param name="isDeleRoom">Destroys the saved room objects afterwards.</param>
    public void SaveData(bool isDeleRoom, CallBack? onSaveFin) => RoutineUtils.StartRoutine(SaveDataCoro(isDeleRoom, onSaveFin));

    /// <summary>Reads and builds the room <see cref="DontDestory.nextSceneName"/>.</summary>
    /// <param name="isReadAllData">Builds the common objects too.</param>
    public void ReadData(bool isReadAllData, bool isAsync, CallBack? onFin) => ReadData(isReadAllData, isAsync, null, onFin);

    /// <summary>As the short form, holding the build back until the condition is true.</summary>
    public void ReadData(bool isReadAllData, bool isAsync, Func<bool>? allowCreatRoom, CallBack? onFin) =>
        RoutineUtils.StartRoutine(ReadDataCoro(isReadAllData, isAsync, allowCreatRoom, onFin));

    private IEnumerator<Wait> SaveDataCoro(bool isDeleRoom, CallBack? onSaveFin)
    {
        TouchFrame.Instance.ForceUpAllFinger();
        yield return Wait.Frame;

        EventManager.Instance.Send(EventID.SaveRoomData_BeforeB);
        EventManager.Instance.Send(EventID.SaveRoomData_Before);
        yield return Wait.Frame;

        statesType = StatesType.saving;
        SpawnManager.Instance.GetRoomData(out var roomObjects, out var commonObjects);
        var keptRooms = TakeKeptRooms(commonObjects);
        WriteKeys(RecordsOf(roomObjects), RecordsOf(commonObjects));
        foreach (var (room, objects) in keptRooms)
            Store.Save(KeyOf(room), RecordsOf(objects));
        statesType = StatesType.none;
        EventManager.Instance.Send(EventID.SaveRoomData_Done);
        yield return Wait.Frame;

        if (isDeleRoom)
        {
            foreach (var room in keptRooms.Values.Prepend(roomObjects))
            {
                foreach (var goData in room.Values.SelectMany(objects => objects))
                    SpawnManager.Instance.CollDeleGoData(goData);
            }
        }

        yield return Wait.Frame;

        onSaveFin?.Invoke();
    }

    /// <summary>
    /// Takes out of the common objects the rooms that a mini game keeps hidden, with what lies in them, by room. Saved as
    /// common, such a room would be built again beside its own record at every launch; left alone, it would stay hidden for
    /// the rest of the run while the next entry built it anew.
    /// </summary>
    private static Dictionary<RoomNameType, Dictionary<int, List<GoData>>> TakeKeptRooms(
        Dictionary<int, List<GoData>> commonObjects)
    {
        var keptRooms = new Dictionary<RoomNameType, Dictionary<int, List<GoData>>>();
        foreach (var (baseId, objects) in commonObjects)
        {
            foreach (var goData in objects.ToList())
            {
                if (RoomOf(goData.obj!) is not { } room)
                    continue;
                objects.Remove(goData);
                if (!keptRooms.TryGetValue(room, out var roomObjects))
                    keptRooms[room] = roomObjects = [];
                roomObjects.AddTo(baseId, goData);
            }
        }

        foreach (int emptied in commonObjects.Where(entry => entry.Value.Count == 0).Select(entry => entry.Key).ToList())
            commonObjects.Remove(emptied);
        return keptRooms;
    }

    /// <summary>The room of the outermost room object at or above the node; none when the node lies in no room.</summary>
    private static RoomNameType? RoomOf(Node node)
    {
        RoomNameType? room = null;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<RoomBase>() is not null && Enum.TryParse<RoomNameType>(above.Name, out var named))
                room = named;
        }

        return room;
    }

    private RecordMap RecordsOf(Dictionary<int, List<GoData>> objectsById)
    {
        var records = new RecordMap();
        foreach (var (baseId, objects) in objectsById)
        {
            records[baseId] = objects.ConvertAll(goData => goData.entityBase!.saveEntity.GenSaveData(isDef: false));
            records[baseId].ForEach(record => AddId(record.id));
        }

        return records;
    }

    private void WriteKeys(RecordMap room, RecordMap common)
    {
        if (common.Count > 0)
            Store.Save(commonDataKey, common);
        Store.Save(KeyOf(MyGlobal.Instance.activeRoomType), room);
        Store.Save(reDataKey, SpawnManager.Instance.reDataDic);
        Store.Save(dataKey_Room, DataInfo_Room);
        SaveMyDataInfo();
    }

    private IEnumerator<Wait> ReadDataCoro(bool isReadAllData, bool isAsync, Func<bool>? allowCreatRoom, CallBack? onFin)
    {
        statesType = StatesType.reading;
        var entries = QueueRecords(isReadAllData);
        var baseIds = entries.ConvertAll(entry => entry.baseId);
        Dictionary<int, Template> templates = [];
        if (isAsync)
            yield return Wait.For(SpawnManager.Instance.LoadObjAsync(baseIds, loaded => templates = loaded));
        else
            SpawnManager.Instance.LoadObj(baseIds, loaded => templates = loaded);
        yield return Wait.Frame;

        while (allowCreatRoom?.Invoke() == false)
            yield return Wait.Frame;

        yield return Wait.For(SpawnManager.Instance.CreatRoomEntity(null, entries, templates, isReCre: false));
        yield return Wait.Frame;

        statesType = StatesType.playing;
        EventManager.Instance.Send(EventID.CreatRoomEntity_Done);
        yield return Wait.Frame;

        onFin?.Invoke();
    }

    /// <summary>The entries of a build: the common objects, then the room's, then those that respawn with them.</summary>
    private List<SpawnManager.CrEntity> QueueRecords(bool withCommon)
    {
        RecordMap? common = GetSavedData(commonDataKey);
        RecordMap? room = GetSavedData(KeyOf(DontDestory.Instance.nextSceneName));
        RecordMap? respawns = Store.Has(reDataKey) ? SpawnManager.Instance.GetCanReData(room, common) : null;
        isReadedCommonData |= withCommon;
        return [.. CreCrEntity(withCommon ? common : null) ?? [], .. CreCrEntity(room) ?? [], .. CreCrEntity(respawns) ?? []];
    }
}
