namespace PetClinic.Playtest;

/// <summary>The settings menu in the start room's corner and the page for parents, over the more-apps side bar.</summary>
public sealed class ParentsTour : ITour
{
    // Made when the tour is played rather than when tours are listed.
    private readonly Lazy<PromoServer> promotion = new(() => new());

    public string Area => "parents";

    public PlayerOptions Adjust(PlayerOptions options) =>
        options with { Game = options.Game with { PromoUrl = promotion.Value.InfoUrl } };

    public void Play(Player player)
    {
        using var serving = promotion.Value;
        player.ReachStartRoom();
        player.Wait(2);
        player.WaitUntil(() => player.Sees("moreAppsView/item_2/icon"), "the shelf's icons");
        player.OpenSettings();
        player.Wait(0.5f);
        player.Shot("parents-menu");

        player.Tap("btnContact");
        player.Wait(0.5f);
        player.Shot("parents-page");

        // Home leads back to the open menu, and the gear folds it away.
        player.Tap("btnHome");
        player.Wait(0.5f);
        player.Shot("parents-back");
        player.Tap("btnSetting");
        player.WaitUntil(() => !player.Sees("settings/menu"), "the menu to close");
    }
}
