namespace PetClinic.Platform.Particles;

/// <summary>Emits <paramref name="Count"/> particles at a time after the start, and again for each further cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0, int Cycles = 1, float Interval = 0.05f)
{
    internal float LastTime => Time + (Cycles - 1) * Interval;

    /// <summary>How many particles it has emitted before a time.</summary>
    internal int CountBefore(float time) =>
        time <= Time ? 0 : Count * (time > LastTime ? Cycles : Math.Min(Cycles, (int)((time - Time) / Interval) + 1));
}
