namespace PetClinic.Platform.Drawing;

/// <summary>
/// Learns the bounds of every drawing in the art folder on background threads, from launch on. A room lays its sprites
/// out by their bounds, and a drawing that does not state them must be parsed to find them: done on the main thread,
/// that stalls the frame that builds the room.
/// </summary>
public static class SpriteWarmUp
{
    /// <summary>
    /// Parsers at once, whatever the number of cores; each holds a document while it parses. A parse is mostly allocation,
    /// so more do not end sooner: on fifteen cores, four learned every drawing in 0.8 s, about as fast as sixteen did, and
    /// two took 1.2 s. The first room waits for them behind its overlay.
    /// </summary>
    private const int Parsers = 4;

    private static readonly Lazy<Task> started = new(Start);

    /// <summary>Starts the work once per process; later calls give the same task.</summary>
    public static Task Begin() => started.Value;

    private static Task Start()
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Parsers };
        return Task.Run(() => Parallel.ForEach(Sprite.AllAddresses().ToList(), options, Learn));
    }

    private static void Learn(string address)
    {
        try
        {
            Sprite.Named(address).LearnBounds();
        }
        catch (InvalidDataException failure)
        {
            // Drawn, it is reported where it is used.
            Log.Warning(failure.Message);
        }
    }
}
