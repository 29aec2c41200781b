namespace PetClinic.Game.Framework;

/// <summary>The object factory: the one place where entities are made, numbered, pooled and destroyed.</summary>
public sealed partial class SpawnManager : SceneSingleton<SpawnManager>
{
    private const int NumbersPerRoom = 1000;
    private const int FirstNumber = 201;
    private const int LastNumber = 994;

    /// <summary>By configuration id, sign kept, in the order they were put in use.</summary>
    public readonly SerializableDictionary<int, List<GoData>> usingCache = [];

    /// <summary>By configuration id, sign kept, in the order they were pooled.</summary>
    public readonly SerializableDictionary<int, List<GoData>> unusedCache = [];

    /// <summary>Makes or reuses an object that is never saved. Null when the id has no row or no template.</summary>
    /// <param name="position">In the world; the origin when left out.</param>
    /// <param name="rotation">In the world, in degrees; the template's when left out.</param>
    public GoData? CreateObject_Temp(int baseId, Node? parent, Vector3? position = null, float? rotation = null) =>
        PutInUse(CreateObject_WithoutInit(baseId, parent, position, rotation), isTemporary: true);

    /// <summary>As the untyped form, answering the root's component.</summary>
    public T? CreateObject_Temp<T>(int baseId, Node? parent, Vector3? position = null, float? rotation = null)
        where T : class =>
        CreateObject_Temp(baseId, parent, position, rotation)?.obj?.Get<T>();

    public GoData? CreatEffect(EffectBaseIdType effect, Node? parent, Vector3? position = null, float? rotation = null) =>
        CreateObject_Temp((int)effect, parent, position, rotation);

    /// <summary>Makes or reuses an object that is saved with its room.</summary>
    public GoData? CreateObject(int baseId, Node? parent, Vector3? position = null, float? rotation = null) =>
        PutInUse(CreateObject_WithoutInit(baseId, parent, position, rotation), isTemporary: false);

    /// <summary>Makes or reuses an object, without a number and without the hooks of a use.</summary>
    public GoData? CreateObject_WithoutInit(int baseId, Node? parent, Vector3? position = null, float? rotation = null) =>
        CreateObject(baseId, () => LoadAbSync<Template>(baseId), parent, position, rotation);

    public GoData? CreateObject(int baseId, Func<Template?> getTemplate, Node? parent, Vector3? position, float? rotation)
    {
        DecPoolFull(baseId);
        GoData? goData = FindUsable(baseId);
        if (goData is not null)
            Reuse(baseId, goData, parent, position ?? Vector3.Zero, rotation);
        else if (getTemplate() is { } template)
            goData = MakeCopy(baseId, template, parent, position ?? Vector3.Zero, rotation);
        else
            return null;

        EventManager.Instance.Send(EventID.OnCreatObj, goData);
        return goData;
    }

    /// <summary>The first instance number of the active room that is free for the id, or -1.</summary>
    public int GetInsId(int baseId)
    {
        int room = (int)MyGlobal.Instance.activeRoomType * NumbersPerRoom;
        var taken = SaveManager.Instance.idDic.At(baseId).Select(id => id.insId).ToHashSet();
        for (int insId = room + FirstNumber; insId <= room + LastNumber; insId++)
        {
            if (!taken.Contains(insId))
                return insId;
        }

        Log.Error($"这种对象创建的超过999了，insId不够了 {baseId}");
        return Id.NoInstance;
    }

    /// <summary>Frees the oldest instance number of the id when none is left.</summary>
    public void DecPoolFull(int baseId)
    {
        if (GetInsId(baseId) >= 0)
            return;

        Log.Info("满了，回收一个旧的");
        if (usingCache.At(baseId) is [var oldest, ..])
            Using2Unused(baseId, oldest);
        else
            SaveManager.Instance.RemoveId(SaveManager.Instance.idDic[baseId][0]);
    }

    public GoData? GetUsingGoData(int baseId, int insId) =>
        usingCache.At(baseId).FirstOrDefault(goData => goData.entityBase?.saveEntity.id.insId == insId);

    public GoData? GetUsingGoData(Id id) => GetUsingGoData(id.baseId, id.insId);

    public List<GoData>? GetUsingCacheBaseId(int baseId) => usingCache.TryGetValue(baseId, out var list) ? list : null;

    /// <summary>True for an object that is neither the active room's root nor below it.</summary>
    public bool IsCommonData(Node node) => !node.IsUnder(MyGlobal.Instance.activeRoom_Tf);

    /// <summary>Gathers the objects in use that are to be saved.</summary>
    public void GetRoomData(out Dictionary<int, List<GoData>> roomDataDic, out Dictionary<int, List<GoData>> commonDataDic)
    {
        (roomDataDic, commonDataDic) = ([], []);
        foreach (var (baseId, objects) in usingCache)
        {
            foreach (var goData in objects)
            {
                if (goData.HasEntity && goData.entityBase.saveEntity is { canBeSaved: true } saveEntity)
                    (saveEntity.IsCommonData() ? commonDataDic : roomDataDic).AddTo(baseId, goData);
            }
        }
    }

    private GoData? PutInUse(GoData? goData, bool isTemporary)
    {
        if (goData?.entityBase is not { } entity)
            return goData;

        entity.saveEntity.SetId(insId: GetInsId(entity.saveEntity.id.baseId));
        if (isTemporary)
            entity.saveEntity.canBeSaved = false;
        SaveManager.Instance.AddId(entity.saveEntity.id);
        entity.InitCycle();
        entity.Init_DoneData();
        return goData;
    }

    private GoData MakeCopy(int baseId, Template template, Node? parent, Vector3 position, float? rotation)
    {
        Node node = template.Create(parent, position, rotation);
        node.Active = true;
        var goData = new GoData(baseId, node);
        Add_Us(baseId, goData);
        if (goData.entityBase is { } entity)
            entity.KeepPlacement();
        foreach (var part in node.GetAllBelow<IEntityBase>(includeInactive: true))
            part.InitAll();
        return goData;
    }

    // The object keeps its local scale, as a new copy would: an effect last used on a canvas must not come back tiny.
    private void Reuse(int baseId, GoData goData, Node? parent, Vector3 position, float? rotation)
    {
        Unused2Using(baseId, goData);
        var (node, entity) = (goData.obj!, goData.entityBase!);
        node.Place(parent, position, rotation);
        node.Active = true;
        entity.endlocalPos = entity.localPos;
        if (rotation is not null)
            entity.endlocalAngle = entity.localAngle;
    }
}
