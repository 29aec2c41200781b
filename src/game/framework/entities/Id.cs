namespace PetClinic.Game.Framework;

/// <summary>Names an object: its configuration row and its instance number.</summary>
/// <remarks>The operators ignore the sign of <see cref="baseId"/>; <see cref="Equals(Id)"/>, and so lists, do not.</remarks>
public struct Id(int baseId, int insId) : IEquatable<Id>
{
    /// <summary>The instance number of an object that is not in use.</summary>
    public const int NoInstance = -1;

    public int baseId = baseId;
    public int insId = insId;

    public static Id None => new(0, NoInstance);

    public static bool operator ==(Id a, Id b) => a.insId == b.insId && a.IsSameBaseId(b.baseId);

    public static bool operator !=(Id a, Id b) => !(a == b);

    public void Clear() => this = None;

    public readonly bool IsSameBaseId(int other) => Math.Abs(baseId) == Math.Abs(other);

    /// <summary>A copy with the given parts replaced.</summary>
    public readonly Id With(int? newBaseId, int? newInsId) => new(newBaseId ?? baseId, newInsId ?? insId);

    public readonly bool Equals(Id other) => baseId == other.baseId && insId == other.insId;

    public override readonly bool Equals(object? obj) => obj is Id other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(baseId, insId);

    public override readonly string ToString() => $"{baseId}-{insId}";
}
