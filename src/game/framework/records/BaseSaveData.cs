namespace PetClinic.Game.Framework;

/// <summary>What every record holds: the object's id and its place in the hierarchy.</summary>
public abstract class BaseSaveData : AbsSaveData, IId
{
    /// <summary>An object path, see <see cref="SaveCtrl"/>.</summary>
    public string? parPath;

    public Id _id = Id.None;

    public Id id => _id;

    public void SetId(int? baseId = null, int? insId = null) => _id = _id.With(baseId, insId);

    public override void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef)
    {
        _id = saveEntity.id;
        parPath = SaveCtrl.GetHierarchyPath(saveEntity);
    }

    public override void ApplySaveDataToEntity(BaseSaveEntity saveEntity) => saveEntity.SetId(_id.baseId, _id.insId);
}
