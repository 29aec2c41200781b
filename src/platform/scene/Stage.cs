using System.Collections.Concurrent;

namespace PetClinic.Platform.Scene;

/// <summary>
/// One run of a game: its scene tree, clock, input and everything else that changes. It belongs to the thread that
/// made it, where it is <see cref="Current"/>, so runs on different threads share nothing.
/// </summary>
public sealed class Stage : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float StepSeconds = 1f / FramesPerSecond;

    [ThreadStatic]
    private static Stage? current;

    private readonly StageOptions options;
    private readonly Queue<SceneObject> doomed = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<object, object> locals = [];
    private readonly List<StageSystem> systems = [];

    /// <summary>Starts an empty stage, which takes over the machine and disposes of it with itself.</summary>
    public Stage(Machine machine, StageOptions options)
    {
        this.options = options;
        Machine = machine;
        Machine.Trouble += Log.Error;
        Random = new(options.Seed);
        CosmeticRandom = new(~options.Seed);
        ScreenSize = Screen.LogicalSize(options.Aspect);
        current = this;
    }

    public event Action<LogEntry>? Logged;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public Machine Machine { get; }
    public Vector2 ScreenSize { get; }
    public Touches Touches { get; } = new();
    public Keys Keys { get; } = new();
    public AssetLibrary Assets { get; } = new();

    /// <summary>Randomness for looks only, such as particles: drawing from it never changes how a seed plays out.</summary>
    public Random CosmeticRandom { get; }

    public long FrameCount { get; private set; }
    public double Time { get; private set; }
    public float TimeScale { get; set; } = 1;
    public ListView<Node> Roots => new(RootList);

    /// <summary>How many routines and tweens are alive, for finding leaks.</summary>
    public int TimedWorkCount => Routines.Count + Tweens.Count;

    internal static Stage? CurrentOrNone => current;

    internal Random Random { get; }
    internal List<Node> RootList { get; } = [];
    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame of <see cref="StepSeconds"/>.</summary>
    public void Step()
    {
        current = this;
        FrameCount++;
        Time += Clock.Delta;
        Touches.Advance();
        Keys.Advance();
        Guarded(static machine => machine.Step(StepSeconds), Machine);
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guarded(action);

        Hooks.StartWaiting();
        RunSystems(static system => system.BeforeFrame());
        Hooks.Run(FrameHooks.Frame);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(Clock.Delta);
        Hooks.StartWaiting();
        Hooks.Run(FrameHooks.LateFrame);
        RunSystems(static system => system.AfterFrame());
        Routines.Resume(atEndOfFrame: true);
        Hooks.StartWaiting();

        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    /// <summary>Runs an action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The stage's one system of that kind, started on first use.</summary>
    public T System<T>() where T : StageSystem, new()
    {
        if (!locals.TryGetValue(typeof(T), out object? system))
            systems.Add((T)(system = locals[typeof(T)] = new T()));
        return (T)system;
    }

    /// <summary>The first <typeparamref name="T"/> on an active node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Active && root.GetBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.CollectBelow(found, includeInactive);
        }

        return found;
    }

    /// <summary>Calls into game code. A failure is logged and the frame goes on, unless the stage is strict.</summary>
    public void Guarded<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception failure) when (!options.Strict)
        {
            Log.Failure(failure);
        }
    }

    public void Guarded(Action? action) => Guarded(static call => call?.Invoke(), action);

    /// <summary>Stops like a process that ends: resources are freed, and no hook runs.</summary>
    public void Dispose()
    {
        foreach (var owner in FindAll<IDisposable>(includeInactive: true))
            owner.Dispose();
        Machine.Dispose();
        if (current == this)
            current = null;
    }

    internal void Doom(SceneObject thing) => doomed.Enqueue(thing);

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    internal TValue Local<TKey, TValue>(TKey key, Func<TKey, TValue> create) where TKey : class where TValue : class =>
        (TValue)(locals.TryGetValue(key, out object? value) ? value : locals[key] = create(key));

    private void RunSystems(Action<StageSystem> phase)
    {
        for (int i = 0; i < systems.Count; i++)
            Guarded(phase, systems[i]);
    }
}
