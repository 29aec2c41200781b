namespace PetClinic.Game.Framework;

/// <summary>The record of a room, with its camera position.</summary>
public sealed class RoomBaseSaveData : MulSaveData
{
    public float camPosX;

    /// <summary>True until the record has been applied once: the camera starts where the room's table row says.</summary>
    public bool isUseDefCamPos = true;

    public override void GenerateSaveDataFromEntity(BaseSaveEntity saveEntity, bool isDef)
    {
        base.GenerateSaveDataFromEntity(saveEntity, isDef);
        if (saveEntity.entityBase is RoomBase room)
            camPosX = room.camPosX;
    }

    public override void ApplySaveDataToEntity(BaseSaveEntity saveEntity)
    {
        base.ApplySaveDataToEntity(saveEntity);
        if (saveEntity.entityBase is not RoomBase room)
            return;

        if (isUseDefCamPos)
            room.UseDefaultCamPos();
        else
            room.camPosX = camPosX;
        isUseDefCamPos = false;
    }
}
