namespace PetClinic.Game;

/// <summary>Registers every template under the address that its configuration row, or the code that loads it, names.</summary>
public static class GameTemplates
{
    public static void Register(AssetLibrary assets)
    {
        ShellTemplates.Register(assets);
        HallTemplates.Register(assets);
        TreatmentTemplates.Register(assets);
        ServiceTemplates.Register(assets);
    }
}
