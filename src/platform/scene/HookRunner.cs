/*
 * Components not yet started queue here until StartWaiting starts them; those running again go
 * straight to List. List enters a component for each per-frame hook its class overrides, with its
 * Listed flags preventing double entry. Run calls one hook on the running entries and drops the
 * stopped ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PetClinic.Platform.Scene;

/// <summary>The two hooks that a component may want every frame.</summary>
[Flags]
internal enum FrameHooks
{
    Frame = 1,
    LateFrame = 2,
}

/// <summary>Calls the start and per-frame hooks, in the order in which the components began to run.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> hooksByType = new();

    private readonly Queue<Component> waitingToStart = new();
    private readonly List<Component> everyFrame = [];
    private readonly List<Component> everyLateFrame = [];

    public void QueueStart(Component component) => waitingToStart.Enqueue(component);

    public void StartWaiting()
    {
        // Also drains components that start hooks queue; one queued twice still starts once.
        while (waitingToStart.TryDequeue(out var component))
            component.Start();
    }

    public void List(Component component)
    {
        var missing = hooksByType.GetOrAdd(component.GetType(), OverriddenHooks) & ~component.Listed;
        if ((missing & FrameHooks.Frame) != 0)
            everyFrame.Add(component);
        if ((missing & FrameHooks.LateFrame) != 0)
            everyLateFrame.Add(component);
        component.Listed |= missing;
    }

    public void Run(FrameHooks hook)
    {
        var list = hook == FrameHooks.Frame ? everyFrame : everyLateFrame;
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Without this, List would not enter the component when it runs again.
                component.Listed &= ~hook;
                continue;
            }

            // Closes gaps in place: if B has stopped in A, B, C, then C moves to index 1 and one
            // entry is cut.
            list[kept++] = component;
            component.RunFrameHook(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static FrameHooks OverriddenHooks(Type type) =>
        (Overrides(type, "OnFrame") ? FrameHooks.Frame : 0) | (Overrides(type, "OnLateFrame") ? FrameHooks.LateFrame : 0);

    /// <summary>
    /// Without an override, the lookup finds the method that Component itself declares.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
