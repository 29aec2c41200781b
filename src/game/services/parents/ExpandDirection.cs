namespace PetClinic.Game.Services.DRVL;

/// <summary>Where the settings menu unfolds to from its button.</summary>
public enum ExpandDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
