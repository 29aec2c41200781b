/*
 * Carries the first-run step down to the children, so nested composites take their starting values
 * at every depth.
 */
namespace PetClinic.Game.Framework;

/// <summary>The save entity of a <see cref="MulEntity"/>.</summary>
public class MulSaveEntity(EEntityType type, IEntityBase entity) : BaseSaveEntity(type, entity)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        foreach (var child in ((MulEntity)entityBase).toSaveEntitys)
            child.saveEntity.Init_FirstRun();
    }
}
