using static PetClinic.Game.Framework.DelayToInvoke;

namespace PetClinic.Game.Framework;

/// <summary>Routines on the persistent host, and delayed calls.</summary>
/// <remarks>
/// A call whose name begins with This ends when the component's node is deactivated. The plain form runs on the host: it goes
/// on while the node is inactive, and ends only when the owner is destroyed. With no delay the action runs at once.
/// </remarks>
public static class RoutineUtils
{
    /// <summary>Starts a routine on the host. Give it the owner whose state it touches: it ends when that is destroyed.</summary>
    public static Routine StartRoutine(IEnumerator<Wait> routine, SceneObject? owner = null) => RoutineHost.Start(routine, owner);

    public static void StopRoutine(Routine? handle) => RoutineHost.Stop(handle);

    public static Routine ThisDelayCall(this Component owner, float seconds, Action? action) =>
        owner.StartRoutine(DelayToInvokeDo(action, seconds));

    public static Routine ThisDelayEndFrameCall(this Component owner, Action? action) =>
        owner.StartRoutine(DelayToInvokeDoEndFrame(action));

    public static Routine ThisDelayFrameCall(this Component owner, int frameCount, Action? action) =>
        owner.StartRoutine(DelayToInvokeFrame(action, frameCount));

    public static Routine ThisDelayUntilCall(this Component owner, Func<bool> predicate, Action? action) =>
        owner.StartRoutine(DelayToInvokeUntil(action, predicate));

    public static Routine ThisDelayWhileCall(this Component owner, Func<bool> predicate, Action? action) =>
        owner.StartRoutine(DelayToInvokeWhile(action, predicate));

    public static Routine DelayCall(this SceneObject? owner, float seconds, Action? action) =>
        StartRoutine(DelayToInvokeDo(action, seconds), owner);

    public static Routine DelayEndFrameCall(this SceneObject? owner, Action? action) =>
        StartRoutine(DelayToInvokeDoEndFrame(action), owner);

    public static Routine DelayFrameCall(this SceneObject? owner, int frameCount, Action? action) =>
        StartRoutine(DelayToInvokeFrame(action, frameCount), owner);

    public static Routine DelayUntilCall(this SceneObject? owner, Func<bool> predicate, Action? action) =>
        StartRoutine(DelayToInvokeUntil(action, predicate), owner);

    public static Routine DelayWhileCall(this SceneObject? owner, Func<bool> predicate, Action? action) =>
        StartRoutine(DelayToInvokeWhile(action, predicate), owner);
}
