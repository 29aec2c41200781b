namespace PetClinic.Game.Framework;

/// <summary>Holds an entity's id and says whether, and where, it is saved.</summary>
public class BaseSaveEntity(EEntityType type, IEntityBase entity) : AbsSaveEntity(type), IId
{
    public readonly IEntityBase entityBase = entity;
    public bool canBeSaved = true;

    private Id _id = Id.None;

    public virtual Id id => _id;

    public virtual void SetId(int? baseId = null, int? insId = null) => _id = _id.With(baseId, insId);

    /// <summary>True for an object that does not lie in the active room.</summary>
    public virtual bool IsCommonData() =>
        entityBase is not Component component || SpawnManager.Instance.IsCommonData(component.Node);

    public override void Init_FirstRun() => entityBase.KeepPlacement();

    public override BaseSaveData GenSaveData(bool isDef)
    {
        saveData.GenerateSaveDataFromEntity(this, isDef);
        return saveData;
    }
}
