namespace PetClinic.Game.Framework;

/// <summary>How a client brings an animal in.</summary>
public enum AnimalHoldType
{
    none = 0,
    hand = 1,
    shoulder = 2,
    selfWalk = 3,
}
