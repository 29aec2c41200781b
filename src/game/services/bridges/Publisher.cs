namespace PetClinic.Game.Services;

/// <summary>Which publisher's library the bridges talk to in this run. Replace it before the bridges are first used.</summary>
public static class Publisher
{
    private static readonly PerRun<IPublisherLibrary?> library = new();

    public static IPublisherLibrary Library
    {
        get => library.Value ??= new StandInPublisher(Stage.Current);
        set => library.Value = value;
    }
}
