/*
 * Stores the end placement rather than the node's current one, but restores through the local
 * properties, which in PlacedComponent set both the node and the end values.
 */
namespace PetClinic.Game.Framework;

/// <summary>A record of an object's local placement and sorting order.</summary>
public abstract class PlacedSaveData : BaseSaveData
{
    public Vector3 lPos;
    public Vector3 lEulerAngle;
    /// <summary>
    /// One instead of the default zero, so that applying a record whose scale was never filled does
    /// not shrink the object to nothing.
    /// </summary>
    public Vector3 lScale = Vector3.One;
    public int order;

    public override void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(saveEntity, isDef);
        var entity = saveEntity.entityBase;
        (lPos, lEulerAngle, lScale) = (entity.endlocalPos, entity.endlocalAngle, entity.endlocalScale);
        // A sort group takes precedence over a visual, and applying follows the same precedence.
        // With neither, the record keeps the order it had.
        order = entity.Node.Get<SortGroup>()?.Order ?? entity.Node.Get<Visual>()?.Order ?? order;
    }

    public override void ApplySaveDataToEntity(BaseSaveEntity saveEntity)
    {
        base.ApplySaveDataToEntity(saveEntity);
        var entity = saveEntity.entityBase;
        (entity.localPos, entity.localAngle, entity.localScale) = (lPos, lEulerAngle, lScale);
        if (entity.Node.Get<SortGroup>() is { } group)
            group.Order = order;
        else if (entity.Node.Get<Visual>() is { } visual)
            visual.Order = order;
    }
}
