namespace PetClinic.Platform.Scene;

/// <summary>
/// A behaviour or a look attached to a node. Every component needs a parameterless constructor, for copies.
/// One that is <see cref="IDisposable"/> is disposed when it is destroyed or its stage stops.
/// </summary>
public abstract class Component : SceneObject
{
    private bool created;
    private bool started;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The frame lists this component stands in.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>
    /// Runs the first step now and the others as they fall due. The routine ends when this component's node is
    /// deactivated, when the component is destroyed, or when <paramref name="tiedTo"/> is.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, SceneObject? tiedTo = null) =>
        Stage.Current.Routines.Start(this, steps, tiedTo);

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Runs when the component joins its node, dormant or not. Other components may not be there yet.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Runs once, as soon as the node is first active, with its whole subtree built.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component begins to run, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs once, before the component's first frame and before it is first drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's hooks, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Runs at destruction, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when its node or an ancestor got a new parent. A node that stays put has just been placed.</summary>
    internal virtual void OnAncestryChange(bool stayPut) { }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttach();
        Refresh();
    }

    internal void Refresh()
    {
        if (Node is null || IsGone)
            return;
        if (!created && Node.IsActiveInTree)
        {
            created = true;
            Call(static c => c.OnCreate());
        }

        if (IsRunning == (Enabled && Node.IsActiveInTree))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !started)
            Stage.Current.Hooks.QueueStart(this);
        else if (IsRunning)
            Stage.Current.Hooks.List(this);
        Call(IsRunning ? static c => c.OnActivate() : static c => c.OnDeactivate());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Stage.Current.Hooks.List(this);
        Call(static c => c.OnStart());
    }

    internal void RunFrameHook(FrameHooks hook) =>
        Call(hook == FrameHooks.Frame ? static c => c.OnFrame() : static c => c.OnLateFrame());

    internal override void DestroyNow()
    {
        if (IsGone)
            return;
        Enabled = false;
        if (created)
            Call(static c => c.OnDestroy());
        (this as IDisposable)?.Dispose();
        IsGone = true;
        Node.Detach(this);
    }

    private void Call(Action<Component> hook) => Stage.Current.Guarded(hook, this);
}
