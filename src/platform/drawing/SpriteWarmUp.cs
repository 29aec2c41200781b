namespace PetClinic.Platform.Drawing;

/// <summary>
/// Learns the bounds of every drawing in the art folder on background threads, from launch on. A room lays its sprites
/// out by their bounds, and a drawing that does not state them must be parsed to find them: done on the main thread,
/// that stalls the frame that builds the room.
/// </summary>
public static class SpriteWarmUp
{
    private static readonly Lazy<Task> started = new(Start);

    /// <summary>Starts the work once per process; later calls give the same task.</summary>
    public static Task Begin() => started.Value;

    private static Task Start()
    {
        // Half the cores, so that the images a frame is waiting for are not held up behind it.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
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
