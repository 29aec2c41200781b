namespace PetClinic.Game.Hall;

/// <summary>The ten children who bring animals.</summary>
public enum ClientType
{
    client1 = 0,
    client2 = 1,
    client3 = 2,
    client4 = 3,
    client5 = 4,
    client6 = 5,
    client7 = 6,
    client8 = 7,
    client9 = 8,
    client10 = 9,
}
