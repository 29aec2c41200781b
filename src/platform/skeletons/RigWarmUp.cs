namespace PetClinic.Platform.Skeletons;

/// <summary>
/// Reads every rig of the asset folder on a background thread, from launch on. A rig is read once per process, and read on
/// the main thread it stalls the frame that builds the first room to show it.
/// </summary>
public static class RigWarmUp
{
    private static readonly Lazy<Task> started = new(() => WarmUpThread.Start("Reading rigs", ReadAll));

    /// <summary>Starts the work once per process; later calls give the same task.</summary>
    public static Task Begin() => started.Value;

    private static void ReadAll()
    {
        foreach (string name in Rig.AllNames())
        {
            try
            {
                _ = Rig.Named(name);
            }
            catch (InvalidDataException failure)
            {
                // Used, it is reported where it is used.
                Log.Warning(failure.Message);
            }
        }
    }
}
