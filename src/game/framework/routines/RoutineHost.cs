namespace PetClinic.Game.Framework;

/// <summary>Carries the routines that must outlive, or run on despite, the object that starts them.</summary>
public sealed class RoutineHost : SceneSingleton<RoutineHost>
{
    /// <inheritdoc cref="RoutineUtils.StartRoutine"/>
    public static Routine Start(IEnumerator<Wait> routine, SceneObject? owner = null) => Instance.StartRoutine(routine, owner);

    public static void Stop(Routine? handle) => handle?.Stop();
}
