namespace PetClinic.Platform.Scene;

/// <summary>
/// Adds a scene to the stage, and can hold it back once it is ready. A scene is a template whose root's children
/// become roots of the stage, all of them there before the first hook runs.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a loaded scene waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly AssetLoad<Template> load;

    public SceneLoad(string address)
    {
        load = Stage.Current.Assets.LoadAsync<Template>(address);
        Stage.Current.Post(Poll);
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : load.IsDone ? Ready : 0;

    private void Poll()
    {
        if (!load.IsDone || !AllowActivation)
        {
            Stage.Current.Post(Poll);
            return;
        }

        var scene = (load.Result ?? throw new InvalidOperationException($"There is no scene \"{load.Address}\".")).Build();
        scene.Place(null);
        foreach (var root in scene.Children.ToArray())
            root.SetParent(null);
        scene.Destroy();
        IsDone = true;
    }
}
