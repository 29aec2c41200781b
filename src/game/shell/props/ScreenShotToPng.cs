namespace PetClinic.Game.Shell;

/// <summary>Saves one picture of the screen, as it stands when the object starts, to "Screenshot.png" in the data folder.</summary>
public sealed class ScreenShotToPng : Component
{
    public const string FileName = "/Screenshot.png";

    protected override void OnStart()
    {
        using var renderer = new Renderer();
        renderer.SavePng(Stage.Current, Stage.Current.Machine.DataFolder + FileName);
    }
}
