namespace PetClinic.Playtest;

/// <summary>Where a player's game runs, and the way its touches get there: straight to the stage, unless it says otherwise.</summary>
public interface IPlayground : IDisposable
{
    Stage Stage { get; }

    /// <summary>Runs one frame, which sees whatever the touches did since the last.</summary>
    void Step();

    void Press(long finger, Vector2 pixel) => Stage.Touches.Press(finger, pixel);

    void Move(long finger, Vector2 pixel) => Stage.Touches.Move(finger, pixel);

    void Release(long finger) => Stage.Touches.Release(finger);

    /// <summary>The system takes the touch away, as it does for a gesture of its own.</summary>
    void Cancel(long finger) => Stage.Touches.Cancel(finger);
}
