namespace PetClinic.Platform.Routines;

/// <summary>What a routine yields: the thing it waits for. Every wait but a nested one lasts at least until the next chance.</summary>
public readonly struct Wait
{
    // Forgives the rounding in a sum of fixed steps, so that half a second is exactly thirty frames.
    private const double TimeTolerance = 1e-4;

    private readonly double dueTime;
    private readonly object? subject;
    private readonly bool wanted;

    private Wait(double dueTime = 0, object? subject = null, bool wanted = true, bool atEndOfFrame = false) =>
        (this.dueTime, this.subject, this.wanted, AtEndOfFrame) = (dueTime, subject, wanted, atEndOfFrame);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(atEndOfFrame: true);

    internal bool AtEndOfFrame { get; }

    internal IEnumerator<Wait>? NestedSteps => subject as IEnumerator<Wait>;

    internal bool IsOver => subject switch
    {
        Func<bool> condition => condition() == wanted,
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsAlive || tween.IsComplete,
        _ => Clock.Now >= dueTime - TimeTolerance,
    };

    public static Wait Seconds(float seconds) => new(dueTime: Clock.Now + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => new(subject: condition, wanted: false);

    public static Wait For(Routine routine) => new(subject: routine);

    /// <summary>Waits until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(subject: tween);

    /// <summary>Runs the steps as part of the waiting routine: the first at once, and no frame is lost after the last.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);
}
