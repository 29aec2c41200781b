namespace PetClinic.Game.Services.TikoFMK;

/// <summary>What the promotion kit does as the application loads: it reads the icon cache.</summary>
public static class TikoFMKUtils
{
    public static void Init() => LocalFileManager.Instance.DoInit();
}
