namespace PetClinic.Platform.Scene;

/// <summary>Game time, which advances in fixed steps.</summary>
public static class Clock
{
    /// <summary>The seconds that this frame lasts.</summary>
    public static float Delta => Stage.StepSeconds * Stage.Current.TimeScale;

    /// <summary>Seconds since the stage started.</summary>
    public static double Now => Stage.Current.Time;

    public static long Frame => Stage.Current.FrameCount;
}
