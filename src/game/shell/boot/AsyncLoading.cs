namespace PetClinic.Game.Shell;

/// <summary>Loads the scene "Main" and holds it back for at least a hundred frames, one for each percent.</summary>
public sealed class AsyncLoading : Component
{
    private const int Percent = 100;

    protected override void OnStart() => StartRoutine(LoadMain());

    private static IEnumerator<Wait> LoadMain()
    {
        yield return Wait.Frame;
        var async = new SceneLoad(MainScene.Address) { AllowActivation = false };
        int shown = 0;
        while (shown < Percent)
        {
            int target = async.Progress < SceneLoad.Ready ? (int)(async.Progress * Percent) : Percent;
            if (shown < target)
                shown++;
            yield return Wait.Frame;
        }

        async.AllowActivation = true;
    }
}
