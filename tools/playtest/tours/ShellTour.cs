namespace PetClinic.Playtest;

/// <summary>The boot, the logo, the start room and both pages of the loading overlay.</summary>
public sealed class ShellTour : ITour
{
    public string Area => "shell";

    public void Play(Player player)
    {
        player.Wait(0.8f);
        player.Shot("shell-boot");
        player.WaitForLogo();
        player.Wait(1.4f);
        player.Shot("shell-logo");

        player.WaitForRoom(RoomNameType.StartRoom);
        player.Shot("shell-start-door-shut");
        player.Wait(3);
        player.Shot("shell-start");

        player.Tap("enterBtn");
        player.Wait(1.3f);
        player.Shot("shell-loading-promotion");
        player.WaitForRoom(RoomNameType.HallRoom);
    }
}
