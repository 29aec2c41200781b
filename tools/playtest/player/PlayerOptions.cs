namespace PetClinic.Playtest;

/// <summary>How a <see cref="Player"/> launches the game.</summary>
public sealed record PlayerOptions
{
    public static (int Width, int Height) DefaultSize => (1920, 1080);

    /// <summary>Without one the player makes an empty folder, and deletes it when it is disposed.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
    public (int Width, int Height) Size { get; init; } = DefaultSize;

    /// <summary>Where <see cref="Player.Shot"/> writes. Without one, shots are skipped.</summary>
    public string? ShotFolder { get; init; }

    public GameOptions Game { get; init; } = new();

    /// <summary>Makes the place where each launch runs, from the data folder and the stage's options. Headless by default.</summary>
    public Func<string, StageOptions, IPlayground> Playground { get; init; } = (folder, stage) => new HeadlessPlayground(folder, stage);

    /// <summary>Runs after each launch and before its first frame: the place to plant a save or replace an asset.</summary>
    public Action<Stage>? Prepare { get; init; }
}
