namespace PetClinic.Game.Hall;

/// <summary>How a client waits at a place.</summary>
public enum ClientWaitType
{
    none = 0,
    sitInChair = 1,
    stand = 2,
    onKnees = 3,
}
