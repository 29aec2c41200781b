namespace PetClinic.Game.Framework;

/// <summary>Owns an entity's one record.</summary>
public abstract class AbsSaveEntity(EEntityType type) : ISaveEntity
{
    private BaseSaveData? _saveData;

    public virtual EEntityType EntityType { get; set; } = type;

    public BaseSaveData saveData => _saveData ??= SaveUtils.GetTypeData(EntityType);

    public abstract void Init_FirstRun();

    public abstract BaseSaveData GenSaveData(bool isDef);

    /// <summary>Makes a stored record the entity's own, converted when it is of another kind.</summary>
    public void Adopt(BaseSaveData record)
    {
        if (record.GetType() != saveData.GetType())
        {
            Log.Info($"数据类型不相同，强转 {saveData.GetType().Name} <= {record.GetType().Name}");
            record = SaveUtils.Convert(record, EntityType);
        }

        _saveData = record;
    }
}
