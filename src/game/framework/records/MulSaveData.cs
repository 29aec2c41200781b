/*
 * Nests the children's records inside the parent's, matched purely by position in toSaveEntitys,
 * so changing the order of the children hands stored records to the wrong ones.
 */
namespace PetClinic.Game.Framework;

/// <summary>The record of a <see cref="MulEntity"/>, holding the records of its children by index.</summary>
public class MulSaveData : PlacedSaveData
{
    public List<BaseSaveData> saveDatas = [];

    public override void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(saveEntity, isDef);
        // The entity reuses one record for each save, so without this the children would be listed
        // twice after a second save.
        saveDatas.Clear();
        saveDatas.AddRange(ChildrenOf(saveEntity).Select(child => child.GenSaveData(isDef: false)));
    }

    public override void ApplySaveDataToEntity(BaseSaveEntity saveEntity)
    {
        base.ApplySaveDataToEntity(saveEntity);
        // Zip stops at the shorter list: with 3 records and 5 children, only the first 3 pairs are
        // applied.
        foreach (var (record, child) in saveDatas.Zip(ChildrenOf(saveEntity)))
            record.ApplySaveDataToEntity(child);
        // Records compare by reference, so a child is skipped only when the very instance it owns
        // is in the list; equal values do not count.
        foreach (var child in ChildrenOf(saveEntity).Where(child => !saveDatas.Contains(child.saveData)))
            child.Init_FirstRun();
    }

    private static IEnumerable<BaseSaveEntity> ChildrenOf(BaseSaveEntity saveEntity) =>
        saveEntity.entityBase is MulEntity composite ? composite.toSaveEntitys.Select(child => child.saveEntity) : [];
}
