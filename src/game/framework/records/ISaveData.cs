namespace PetClinic.Game.Framework;

/// <summary>The stored state of one entity.</summary>
public interface ISaveData
{
    void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef);

    void ApplySaveDataToEntity(BaseSaveEntity saveEntity);
}
