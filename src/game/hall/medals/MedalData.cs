namespace PetClinic.Game.Hall;

/// <summary>A medal that the player has earned; medal n is the n-th.</summary>
public sealed class MedalData
{
    public int medalId;
    public bool isRead;
}
