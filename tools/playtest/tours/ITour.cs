namespace PetClinic.Playtest;

/// <summary>A walk through one area of the game that takes a picture of everything there is to see.</summary>
public interface ITour
{
    /// <summary>The name that "--only" selects, and the first word of the tour's pictures.</summary>
    string Area { get; }

    /// <summary>Lets a tour change how its game is launched.</summary>
    PlayerOptions Adjust(PlayerOptions options) => options;

    /// <summary>Plays a game that has just been launched on an empty data folder.</summary>
    void Play(Player player);
}
