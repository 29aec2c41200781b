/*
 * Each routine yields its wait first and calls the action last. As iterators, they run nothing
 * until a host advances them, and stopping one during its wait means the action is not called. A
 * null action is allowed and does nothing.
 */
namespace PetClinic.Game.Framework;

/// <summary>Builds routines, not yet started, that wait and then call an action.</summary>
public static class DelayToInvoke
{
    public static IEnumerator<Wait> DelayToInvokeDo(Action? action, float seconds)
    {
        // Zero or negative seconds yield no wait, so the action runs in the routine's first step.
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator<Wait> DelayToInvokeFrame(Action? action, int frameCount)
    {
        // A count of 2 yields two frame waits; zero or less yields none.
        for (int frame = 0; frame < frameCount; frame++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    public static IEnumerator<Wait> DelayToInvokeDoEndFrame(Action? action) => After(Wait.EndOfFrame, action);

    public static IEnumerator<Wait> DelayToInvokeUntil(Action? action, Func<bool> predicate) =>
        After(Wait.Until(predicate), action);

    public static IEnumerator<Wait> DelayToInvokeWhile(Action? action, Func<bool> predicate) =>
        After(Wait.While(predicate), action);

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
