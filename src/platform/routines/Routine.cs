namespace PetClinic.Platform.Routines;

/// <summary>Work that spans frames. A handle is never reused, so stopping one that has ended does nothing.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private readonly Component owner;
    private readonly SceneObject? tiedTo;
    private readonly int ownerDeactivations;
    private bool ended;
    private Wait wait;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps, SceneObject? tiedTo)
    {
        (this.owner, this.tiedTo) = (owner, tiedTo);
        ownerDeactivations = owner.Node.Deactivations;
        ended = !owner.Node.IsActiveInTree;
        nesting.Push(steps);
    }

    public bool IsRunning =>
        !ended && !owner.IsGone && owner.Node.Deactivations == ownerDeactivations && tiedTo is not { IsGone: true };

    public void Stop() => ended = true;

    internal bool MayResume(bool atEndOfFrame) => wait.AtEndOfFrame == atEndOfFrame && (atEndOfFrame || waitingSince < Clock.Frame);

    /// <summary>Runs up to the next wait if the present one is over. A step that throws ends the routine.</summary>
    internal void Resume()
    {
        bool failed = true;
        try
        {
            if (IsRunning && wait.IsOver)
                RunToNextWait();
            failed = false;
        }
        finally
        {
            ended |= failed;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.NestedSteps is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                (wait, waitingSince) = (steps.Current, Clock.Frame);
                return;
            }
        }

        ended = true;
    }
}
