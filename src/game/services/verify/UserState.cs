namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>What the identity check knows of the player.</summary>
public enum UserState
{
    UnVerified = 0,
    Teenager = 1,
    Grownup = 2,
}
