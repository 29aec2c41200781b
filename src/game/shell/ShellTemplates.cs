namespace PetClinic.Game.Shell;

/// <summary>The addresses of the scenes, the start room, the loading overlay, the hint hand and the effects.</summary>
public static class ShellTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.Register(BootScene.Address, BootScene.Build);
        assets.Register(MainScene.Address, MainScene.Build);
        assets.Register("rooms/StartRoom", StartRoomTemplate.Build);
        assets.Register("shell/loading", LoadingTemplates.Host);
        assets.Register("shell/fillLoad", LoadingTemplates.Panel);
        assets.Register("shell/hintHand", HintHandTemplate.Build);
        assets.Register("effects/starColor", EffectTemplates.StarColor);
        assets.Register("effects/buLing", EffectTemplates.BuLing);
        assets.Register("effects/smoke_Food", EffectTemplates.SmokeFood);
    }
}
