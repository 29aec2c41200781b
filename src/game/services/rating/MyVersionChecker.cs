namespace PetClinic.Game.Services;

/// <summary>The place for an update check at launch. This edition makes none.</summary>
public static class MyVersionChecker
{
    public static void CheckVersion()
    {
    }
}
