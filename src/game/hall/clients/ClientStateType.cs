namespace PetClinic.Game.Hall;

/// <summary>How far a client's visit has come.</summary>
public enum ClientStateType
{
    none = 0,
    moveToWaitArea = 1,
    waitToTreat = 2,
    treatComplete = 3,
    moveOut = 4,
}
