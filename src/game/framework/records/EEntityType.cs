namespace PetClinic.Game.Framework;

/// <summary>The kinds of entity, each with the save entity and the record that it uses.</summary>
public enum EEntityType
{
    [SaveData(typeof(BasicSaveEntity), typeof(BasicSaveData))]
    Basic = 0,

    [SaveData(typeof(MulSaveEntity), typeof(MulSaveData))]
    Mul = 1,

    [SaveData(typeof(OpenCloseShelfSaveEntity), typeof(OpenCloseShelfSaveData))]
    OpenCloseShelf = 2,

    [SaveData(typeof(RoomBaseSaveEntity), typeof(RoomBaseSaveData))]
    RoomBase = 3,
}
