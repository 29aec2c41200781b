namespace PetClinic.Playtest;

/// <summary>Where a player's game runs, and the way its touches get there.</summary>
public interface IPlayground : IDisposable
{
    Stage Stage { get; }

    /// <summary>Runs one frame, which sees whatever the touches did since the last.</summary>
    void Step();

    void Press(long finger, Vector2 pixel);
    void Move(long finger, Vector2 pixel);
    void Release(long finger);

    /// <summary>The system takes the touch away, as it does for a gesture of its own.</summary>
    void Cancel(long finger);
}
