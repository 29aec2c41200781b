namespace PetClinic.Playtest;

/// <summary>The game on a machine with no window and no sound card. Touches are handed straight to the stage.</summary>
public sealed class HeadlessPlayground(string dataFolder, StageOptions options) : IPlayground
{
    public Stage Stage { get; } = new(Machine.Headless(dataFolder), options);

    public void Step() => Stage.Step();

    public void Dispose() => Stage.Dispose();
}
