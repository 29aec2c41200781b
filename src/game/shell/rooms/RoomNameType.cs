namespace PetClinic.Game.Shell;

/// <summary>The rooms. A room's object and its save key carry its name.</summary>
public enum RoomNameType
{
    None = 0,
    Loading = 1,
    SelectRoom = 2,
    StartRoom = 3,
    HallRoom = 4,
    TreatGame = 5,
}
