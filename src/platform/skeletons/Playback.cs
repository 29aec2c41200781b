namespace PetClinic.Platform.Skeletons;

/// <summary>One playing of an animation. Played once, it holds its last pose until another follows.</summary>
public sealed class Playback(Animation animation, bool loops)
{
    /// <summary>Raised at the end of every round; never for a playing that was cut short.</summary>
    public event Action? Completed;

    public Animation Animation => animation;
    public string Name => animation.Name;
    public float Seconds => animation.Seconds;
    public bool Loops => loops;

    /// <summary>Seconds into the present round.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    internal bool IsOver { get; private set; }

    /// <summary>True if a round ended.</summary>
    internal bool Advance(float seconds)
    {
        if (IsOver || (Time += seconds * Speed) < Seconds)
            return false;
        (Time, IsOver) = loops ? (Time % Seconds, false) : (Seconds, true);
        Completed?.Invoke();
        return true;
    }
}
