using PetClinic.Platform.Audio;
using PetClinic.Platform.Net;
using PetClinic.Platform.Storage;

namespace PetClinic.Platform.Devices;

/// <summary>The outside world of one run: the save store, the loudspeaker, the network and the device itself.</summary>
public sealed class Machine : IDisposable
{
    private const string SaveFolder = "saves";

    private readonly FolderLock folderLock;

    /// <param name="audible">Whether a sound card pulls from the mixer. Without one no clip is ever decoded.</param>
    /// <exception cref="FolderInUseException">Another run holds the data folder.</exception>
    public Machine(string dataFolder, Device device, bool audible)
        : this(new FolderLock(dataFolder), device, audible)
    {
    }

    /// <param name="dataFolder">Held for this run already; the machine lets go of it when it is disposed.</param>
    /// <param name="audible">Whether a sound card pulls from the mixer. Without one no clip is ever decoded.</param>
    public Machine(FolderLock dataFolder, Device device, bool audible)
    {
        DataFolder = dataFolder.Folder;
        folderLock = dataFolder;
        Device = device;
        Store = new SaveStore(Path.Combine(DataFolder, SaveFolder), Report);
        Mixer = new Mixer(audible, Report);
    }

    /// <summary>Raised on the main thread with a line for the log when something failed and the run goes on.</summary>
    public event Action<string>? Trouble;

    /// <summary>The folder for everything that outlives the run. It exists, and no other run uses it.</summary>
    public string DataFolder { get; }

    public Device Device { get; }

    public SaveStore Store { get; }

    public Mixer Mixer { get; }

    public WebAgent Web { get; } = new();

    /// <summary>A machine with no window and no sound card. Its device is a <see cref="HeadlessDevice"/>.</summary>
    public static Machine Headless(string dataFolder) => new(dataFolder, new HeadlessDevice(), audible: false);

    /// <summary>Lets one fixed step of game time pass, and delivers what other threads have finished.</summary>
    public void Step(float seconds)
    {
        Device.Step(seconds);
        Mixer.Step(seconds);
        Web.Deliver();
        Device.Deliver();
    }

    public void Dispose()
    {
        Web.Dispose();
        Mixer.Dispose();
        folderLock.Dispose();
    }

    private void Report(string line) => Trouble?.Invoke(line);
}
