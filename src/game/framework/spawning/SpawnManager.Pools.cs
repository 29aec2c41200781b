using System.Runtime.CompilerServices;

namespace PetClinic.Game.Framework;

// Taking objects out of use: pooling, destruction and the periodic purge.
public sealed partial class SpawnManager
{
    private const float PurgeInterval = 30;
    private const string AlreadyDestroyed = "这东西已经被删了: ";

    private Routine? purge;

    /// <summary>The inactive holder of pooled objects.</summary>
    public Node unusedCachePar { get; } = new("[unusedCachePar]") { Active = false };

    /// <summary>Takes the entity's object, and every entity object below it, out of use.</summary>
    /// <param name="isReal">True destroys them, false pools them.</param>
    public void MyDestory(IEntityBase entity, bool isReal)
    {
        Id id = entity.saveEntity.id;
        if (!usingCache.ContainsKey(id.baseId))
            return;

        if (GetUsingGoData(id) is { } goData)
            TakeOutOfUse(id.baseId, goData, isReal);
        else
            Log.Error($"字典里不存在这个物品，不调用删除了:  {RuntimeHelpers.GetHashCode(entity.Node)}");
    }

    /// <summary>Pools the entity's object after the delay, in seconds.</summary>
    public void MyDestory(IEntityBase entity, float delay) =>
        RoutineUtils.StartRoutine(DelayToInvoke.DelayToInvokeDo(() => MyDestory(entity, false), delay), entity as Component);

    public void MyDestoryAll(int baseId, bool isReal)
    {
        foreach (var goData in usingCache.At(baseId).ToArray().Where(goData => usingCache.At(baseId).Contains(goData)))
            TakeOutOfUse(baseId, goData, isReal);
    }

    /// <summary>Destroys an object, in use or pooled, and every entity object in use below it.</summary>
    public void CollDeleGoData(GoData? goData)
    {
        if (goData?.entityBase is null)
            return;

        int baseId = goData.entityBase.saveEntity.id.baseId;
        Remove_IncludeChild_Us(baseId, goData, (removed, wasInUse) =>
        {
            if (wasInUse)
                DeleGoData(removed);
        });
        if (goData.entityBase is not null && Remove_Un(baseId, goData))
            DeleGoData(goData);
    }

    /// <summary>Destroys one object that is in neither list, and releases its template if it was the last.</summary>
    public void DeleGoData(GoData goData)
    {
        if (!goData.HasEntity)
        {
            Log.Info(AlreadyDestroyed + goData);
            return;
        }

        var (node, own) = (goData.obj, goData.entityBase);
        int baseId = own.saveEntity.id.baseId;
        node.SetParent(unusedCachePar, keepWorld: false);
        var parts = node.GetAllBelow<IEntityBase>(includeInactive: true);
        foreach (var part in parts.Where(part => part == own || part.saveEntity.id.baseId <= 0))
            part.OnDele();
        node.Destroy();

        if (!HasObjects(baseId) && !HasObjects(-baseId))
            ReleasObj(baseId);
        goData.Recycle();
    }

    public GoData? FindUsable(int baseId) => unusedCache.At(baseId).FirstOrDefault(goData => goData.HasEntity);

    public void Add_Us(int baseId, GoData goData) => usingCache.AddTo(baseId, goData);

    public void Add_Un(int baseId, GoData goData) => unusedCache.AddTo(baseId, goData);

    public bool Remove_Un(int baseId, GoData goData) => unusedCache.RemoveFrom(baseId, goData);

    /// <summary>Takes one object out of use and frees its number. False when it was not in use or is gone.</summary>
    public bool Remove_Us(int baseId, GoData goData)
    {
        if (!usingCache.RemoveFrom(baseId, goData))
            return false;

        if (goData.entityBase is { } numbered)
            SaveManager.Instance.RemoveId(numbered.saveEntity.id);
        if (!goData.HasEntity)
        {
            Log.Info($"{AlreadyDestroyed}{baseId}   {goData}");
            return false;
        }

        var entity = goData.entityBase;
        entity.saveEntity.SetId(insId: Id.NoInstance);
        EventManager.Instance.Send(EventID.OnCollectObj, goData);
        entity.OnCollect();
        return true;
    }

    /// <summary>Takes an object and the entity objects below it out of use, outermost first.</summary>
    /// <param name="onRemoved">Gets each of them, and what <see cref="Remove_Us"/> answered.</param>
    public void Remove_IncludeChild_Us(int baseId, GoData goData, Action<GoData, bool> onRemoved)
    {
        if (!goData.HasEntity)
        {
            Remove_Us(baseId, goData);
            return;
        }

        foreach (var entity in goData.obj.GetAllBelow<IEntityBase>(includeInactive: true))
        {
            Id id = entity.saveEntity.id;
            if (GetUsingGoData(id) is { } found)
                onRemoved(found, Remove_Us(id.baseId, found));
        }
    }

    public void Using2Unused(int baseId, GoData goData) =>
        Remove_IncludeChild_Us(baseId, goData, (removed, wasInUse) =>
        {
            if (!wasInUse || !removed.HasEntity)
                return;

            Add_Un(removed.entityBase.saveEntity.id.baseId, removed);
            removed.obj.SetParent(unusedCachePar, keepWorld: false);
        });

    public void Unused2Using(int baseId, GoData goData)
    {
        Remove_Un(baseId, goData);
        Add_Us(baseId, goData);
    }

    /// <summary>Destroys the pooled objects now, and starts the wait for the next purge afresh.</summary>
    public void CleanPool()
    {
        purge?.Stop();
        Purge();
        purge = StartRoutine(CleanPoor());
    }

    public void ShowDetail()
    {
        foreach (var objects in usingCache.Values)
            Log.Info($"Us---{objects.Count}");
        foreach (var objects in unusedCache.Values)
            Log.Info($"Un---{objects.Count}");
        Log.Info("--------------------------------");
    }

    protected override void OnCreate() => unusedCachePar.SetParent(null);

    protected override void OnStart() => purge = StartRoutine(CleanPoor());

    private bool HasObjects(int baseId) => usingCache.ContainsKey(baseId) || unusedCache.ContainsKey(baseId);

    private void TakeOutOfUse(int baseId, GoData goData, bool isReal)
    {
        if (isReal)
            CollDeleGoData(goData);
        else
            Using2Unused(baseId, goData);
    }

    private IEnumerator<Wait> CleanPoor()
    {
        while (true)
        {
            yield return Wait.Seconds(PurgeInterval);
            Purge();
        }
    }

    private void Purge()
    {
        // An effect that was destroyed together with a plain parent would hold its number for ever.
        foreach (int baseId in usingCache.Keys)
        {
            foreach (var lost in usingCache[baseId].FindAll(goData => goData.obj?.IsGone != false))
                Remove_Us(baseId, lost);
        }

        foreach (var pooled in unusedCache.Values.SelectMany(objects => objects).ToArray())
            CollDeleGoData(pooled);
    }
}
