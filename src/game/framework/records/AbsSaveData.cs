namespace PetClinic.Game.Framework;

/// <summary>The root of the record kinds.</summary>
public abstract class AbsSaveData : ISaveData
{
    public abstract void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef);

    public abstract void ApplySaveDataToEntity(BaseSaveEntity saveEntity);
}
