namespace PetClinic.Game.Framework;

/// <summary>The event bus. Sends are synchronous and may nest; a handler that throws ends its send.</summary>
public sealed class EventManager : SceneSingleton<EventManager>
{
    // The handlers belong to the run, not to this component, so they outlive it.
    private static readonly PerRun<HandlerRegistry<Action>> mEventDic = new(() => new());
    private static readonly PerRun<HandlerRegistry<Action<object[]>>> mDataEventDic = new(() => new());
    private static readonly PerRun<HandlerRegistry<Func<object?>>> mEventFuncDic = new(() => new());
    private static readonly PerRun<HandlerRegistry<Func<object[], object?>>> mDataEventFuncDic = new(() => new());

    public void Register(EventID id, Action handler) => mEventDic.Value.Append(id, handler);

    public void Register(EventID id, Action<object[]> handler) => mDataEventDic.Value.Append(id, handler);

    public void Register(EventID id, Func<object?> handler) => mEventFuncDic.Value.Append(id, handler);

    public void Register(EventID id, Func<object[], object?> handler) => mDataEventFuncDic.Value.Append(id, handler);

    /// <summary>Registers a handler ahead of all others.</summary>
    public void PreRegister(EventID id, Action handler) => mEventDic.Value.Prepend(id, handler);

    public void UnRegister(EventID id, Action handler) => mEventDic.Value.Remove(id, handler);

    public void UnRegister(EventID id, Action<object[]> handler) => mDataEventDic.Value.Remove(id, handler);

    public void UnRegister(EventID id, Func<object?> handler) => mEventFuncDic.Value.Remove(id, handler);

    public void UnRegister(EventID id, Func<object[], object?> handler) => mDataEventFuncDic.Value.Remove(id, handler);

    /// <summary>Drops every handler that <see cref="Send"/> would call.</summary>
    public void UnRegister(EventID id)
    {
        mEventDic.Value.Drop(id);
        mDataEventDic.Value.Drop(id);
    }

    /// <summary>Drops every handler that <see cref="SendFunc"/> would call.</summary>
    public void UnRegisterFunc(EventID id)
    {
        mEventFuncDic.Value.Drop(id);
        mDataEventFuncDic.Value.Drop(id);
    }

    /// <summary>Calls the plain handlers, and then the data handlers that are registered by that time.</summary>
    public void Send(EventID id, params object[] args)
    {
        foreach (var handler in mEventDic.Value[id])
            handler();
        foreach (var handler in mDataEventDic.Value[id])
            handler(args);
    }

    /// <summary>Asks the last result handler of the kind that fits the arguments; null when there is none.</summary>
    public object? SendFunc(EventID id, params object[] args) =>
        args.Length > 0
            ? mDataEventFuncDic.Value[id].LastOrDefault()?.Invoke(args)
            : mEventFuncDic.Value[id].LastOrDefault()?.Invoke();

    public void DebugRegisteredEvent()
    {
        string[] lines =
        [
            .. mEventDic.Value.Describe(),
            .. mDataEventDic.Value.Describe(),
            .. mEventFuncDic.Value.Describe(),
            .. mDataEventFuncDic.Value.Describe(),
        ];
        Log.Info($"<color=#00ff00>{string.Join('\n', lines)}</color>");
    }
}
