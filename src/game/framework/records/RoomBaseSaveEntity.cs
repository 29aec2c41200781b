namespace PetClinic.Game.Framework;

/// <summary>The save entity of a room.</summary>
public sealed class RoomBaseSaveEntity(EEntityType type, IEntityBase entity) : MulSaveEntity(type, entity)
{
    public override void Init_FirstRun()
    {
        base.Init_FirstRun();
        ((RoomBase)entityBase).UseDefaultCamPos();
    }
}
