namespace PetClinic.Game.Tests.Treatment;

/// <summary>Every animal with every sickness it can have, cured by touch from launch to the reward, on screens of three shapes.</summary>
public sealed class CureTests
{
    private static readonly (int, int)[] sizes = [(1440, 1080), (1920, 1080), (2400, 1080)];

    [Fact]
    public void EveryPairIsCuredByTouch()
    {
        var patients = Patient.All();
        Assert.Equal(90, patients.Count);

        // Each game runs on a stage of its own thread, so they can play side by side. Half the pool is left to the threads
        // that other tests wait for in real time, such as the stand-in libraries' answers.
        var stuck = patients.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(Stuck).OfType<string>().Order().ToList();
        Assert.Empty(stuck);
    }

    private static string? Stuck(Patient patient)
    {
        try
        {
            var size = sizes[((int)patient.Animal + (int)patient.Sickness) % sizes.Length];
            CureVerb.CureFromLaunch(patient, new() { Size = size, Seed = (int)patient.Sickness });
            return null;
        }
        catch (Exception failure) when (failure is StuckException or GameErrorException)
        {
            return $"{patient}: {failure.Message}";
        }
    }
}
