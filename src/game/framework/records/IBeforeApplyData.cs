namespace PetClinic.Game.Framework;

/// <summary>A record with a step to run before any record of its room is applied.</summary>
public interface IBeforeApplyData
{
    void BeforeApplyData(BaseSaveEntity saveEntity);
}
