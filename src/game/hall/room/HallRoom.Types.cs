namespace PetClinic.Game.Hall;

public partial class HallRoom
{
    /// <summary>The pieces of the hall that can be restyled.</summary>
    public enum DecoType
    {
        none = 0,
        door = 1,
        wall = 2,
        floor = 3,
        table = 4,
        chair = 5,
        light = 6,
        plant = 7,
        metalWall = 8,
    }

    /// <summary>Whether a decoration style has to be bought.</summary>
    public enum LockType
    {
        unlock = 0,
        coin = 1,
    }

    /// <summary>Which voices a client has.</summary>
    public enum ClientGender
    {
        none = 0,
        girl = 1,
        boy = 2,
    }

    /// <summary>The style chosen for one piece of the hall.</summary>
    public sealed class DecoSaveData
    {
        public DecoType decoType;
        public int decoIndex;

        /// <summary>False shows the first style whatever the index.</summary>
        public bool isWear;
    }
}
