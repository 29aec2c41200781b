namespace PetClinic.Game.Framework;

/// <summary>The base of the managers: one instance per run, taken from the scene or made on first use.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static readonly PerRun<T?> instance = new();

    public static T Instance
    {
        get
        {
            if (instance.Value is { IsGone: false } held)
                return held;

            T taken = Stage.Current.Find<T>() ?? Node.CreateRoot($"Singleton of {typeof(T).FullName}").Add(new T());
            instance.Value = taken;
            taken.Init();
            return taken;
        }
    }

    /// <summary>Runs when <see cref="Instance"/> takes this object up, not when it is created.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnDestroy() => instance.Value = null;
}
