namespace PetClinic.Game.Shell;

/// <summary>The templates of the shell: the start room, the overlay, the hint hand and the effects.</summary>
public static class ShellTemplates
{
    public static void Register(AssetLibrary assets)
    {
    }
}
