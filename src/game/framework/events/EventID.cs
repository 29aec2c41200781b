namespace PetClinic.Game.Framework;

/// <summary>The events of the bus. They carry no payload unless one is named.</summary>
public enum EventID
{
    SaveRoomData_BeforeB = 0,
    SaveRoomData_Before = 1,
    SaveRoomData_Done = 2,
    OnInstantiateEntityBaseFin = 3,
    ApplyRoomData_Before = 4,
    ApplyRoomData_Done = 5,
    InitReturnScene = 6,
    Init_Done = 7,
    CreatRoomEntity_Done = 8,

    /// <summary>Carries the <see cref="GoData"/> of the room object.</summary>
    SetActiveRoom = 9,
    StartLoading = 10,

    /// <summary>The new room stands, still covered. Carries its <see cref="RoomNameType"/>.</summary>
    DoneLoading = 11,

    /// <summary>The new room is uncovered and takes touches. Carries its <see cref="RoomNameType"/>.</summary>
    CloseLoading = 12,

    /// <summary>Carries the <see cref="GoData"/> of an object put in use.</summary>
    OnCreatObj = 13,

    /// <summary>Carries the <see cref="GoData"/> of an object taken out of use.</summary>
    OnCollectObj = 14,
    Init_OnFirstRun = 15,
    OnUpdateCoin = 16,
    onFinishANoobGuide = 18,
    onCompleteTreat = 19,
}
