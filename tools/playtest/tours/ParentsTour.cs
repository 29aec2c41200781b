namespace PetClinic.Playtest;

/// <summary>The settings menu in the start room's corner and the page for parents.</summary>
public sealed class ParentsTour : ITour
{
    public string Area => "parents";

    public void Play(Player player)
    {
        player.ReachStartRoom();
        player.Wait(2);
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
