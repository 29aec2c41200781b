namespace PetClinic.Desktop;

/// <summary>Turns real time into whole fixed steps.</summary>
public sealed class FramePacer(double stepSeconds)
{
    /// <summary>After a longer stall the rest is dropped, so that the game pauses rather than races.</summary>
    public const int MostStepsPerFrame = 5;

    // A step may run this much of a step early. Otherwise a display that beats at the step's own rate would get now no
    // step and now two, by the jitter of the clock.
    private const double Leeway = 0.25;

    private double owedSteps;

    /// <summary>How long the loop can sleep before the next step is due.</summary>
    public double SecondsToNextStep => (1 - owedSteps) * stepSeconds;

    /// <summary>Lets real time pass and answers how many steps to run now.</summary>
    public int Advance(double seconds)
    {
        owedSteps = Math.Min(owedSteps + seconds / stepSeconds, MostStepsPerFrame);
        int steps = (int)(owedSteps + Leeway);
        owedSteps -= steps;
        return steps;
    }
}
