namespace PetClinic.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in screen pixels. Finger ids are small and are reused once a touch is over.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
