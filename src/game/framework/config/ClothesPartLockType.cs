namespace PetClinic.Game.Framework;

/// <summary>Whether a piece of clothing has to be bought.</summary>
public enum ClothesPartLockType
{
    unlock = 0,
    lockByCoin = 1,
}
