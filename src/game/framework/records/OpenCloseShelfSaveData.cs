/*
 * Adds the shelf's two flags to the basic record, after the base class has dealt with id, path,
 * placement and order. If the entity is not an OpenCloseShelf, the flags are neither read nor
 * written.
 */
namespace PetClinic.Game.Framework;

/// <summary>The record of an <see cref="OpenCloseShelf"/>.</summary>
public sealed class OpenCloseShelfSaveData : BasicSaveData
{
    public bool isOpened;
    public bool canUse;

    public override void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(saveEntity, isDef);
        if (saveEntity.entityBase is OpenCloseShelf shelf)
            (isOpened, canUse) = (shelf.isOpened, shelf.canUse);
    }

    public override void ApplySaveDataToEntity(BaseSaveEntity saveEntity)
    {
        base.ApplySaveDataToEntity(saveEntity);
        if (saveEntity.entityBase is OpenCloseShelf shelf)
            (shelf.isOpened, shelf.canUse) = (isOpened, canUse);
    }
}
