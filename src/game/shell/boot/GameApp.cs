namespace PetClinic.Game.Shell;

/// <summary>The way into the game, for the executable and the scripted player alike.</summary>
public static class GameApp
{
    private static readonly PerRun<GameOptions> options = new(() => new());

    /// <summary>What this run was started with.</summary>
    public static GameOptions Options => options.Value;

    /// <summary>Puts the boot scene on an empty stage. From then on the game only needs the stage to be stepped.</summary>
    public static void Launch(Stage stage, GameOptions gameOptions)
    {
        options.Value = gameOptions;
        gameOptions.ApplyTo(stage.Machine.Device);
        GameTemplates.Register(stage.Assets);
        _ = new SceneLoad(BootScene.Address);
    }
}
