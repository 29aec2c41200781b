namespace PetClinic.Game.Framework;

/// <summary>What one decoration style of the hall costs.</summary>
public sealed class DecoLockDetail
{
    public HallRoom.DecoType decoType;
    public int decoIndex;
    public string? decoName_zh;
    public string? decoName_en;
    public HallRoom.LockType lockType;
    public int needCoin;
}
