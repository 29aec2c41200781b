namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>Whether the game may be played right now, or the forbidden screen covers it.</summary>
public enum GameState
{
    Allowed = 0,
    Forbidden = 1,
}
