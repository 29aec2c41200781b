namespace PetClinic.Game.Shell;

/// <summary>Shows and hides a room's sky together with the room.</summary>
public sealed class SceneWeather : Component
{
    public Node? sky_Obj;

    protected override void OnActivate() => ShowSky(true);

    protected override void OnDeactivate() => ShowSky(false);

    private void ShowSky(bool isShown)
    {
        if (sky_Obj.IsAlive())
            sky_Obj.Active = isShown;
    }
}
