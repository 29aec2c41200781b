/*
 * Steps a new routine at once, keeps it only if it must wait, and resumes it in later passes.
 */
namespace PetClinic.Platform.Routines;

/// <summary>Resumes the routines of a stage, in the order in which they first had to wait.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps, SceneObject? tiedTo)
    {
        var routine = new Routine(owner, steps, tiedTo);
        Resume(routine);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // Count is read afresh, so a routine added during the pass is checked in it too.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].MayResume(atEndOfFrame))
                Resume(routines[i]);
        }

        // Removing only now keeps the indexes steady during the loop.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Resume(Routine routine) => Stage.Current.Guarded(static r => r.Resume(), routine);
}
