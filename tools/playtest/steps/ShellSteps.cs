namespace PetClinic.Playtest;

/// <summary>The steps from launch to the hall, and through any change of room.</summary>
public static class ShellSteps
{
    /// <summary>Waits until a tap would skip the logo video.</summary>
    public static void WaitForLogo(this Player player) =>
        player.WaitUntil(() => player.TryFind("ZarnvaleAnim/bg")?.Require<Button>() is { Interactable: true }
            && player.Sees<VideoPlayer>(video => video.IsPlaying), "the logo video");

    /// <summary>From launch: skips the logo video and waits for the start room.</summary>
    public static void ReachStartRoom(this Player player)
    {
        player.WaitForLogo();
        player.Tap(player.Stage.ScreenSize / 2);
        player.WaitForRoom(RoomNameType.StartRoom);
    }

    /// <summary>From the start room: taps the enter button and waits until the overlay has closed on the hall.</summary>
    public static void EnterHall(this Player player)
    {
        player.Tap("enterBtn");
        player.WaitForRoom(RoomNameType.HallRoom);
    }

    /// <summary>From launch into the hall, whatever the hall then opens.</summary>
    public static void ReachHall(this Player player)
    {
        player.ReachStartRoom();
        player.EnterHall();
    }

    /// <summary>Waits until the room is the active one and neither the start-up nor the overlay covers it.</summary>
    public static void WaitForRoom(this Player player, RoomNameType room) =>
        player.WaitUntil(() => player.IsIn(room), $"the room {room}");

    public static bool IsIn(this Player player, RoomNameType room) =>
        player.Stage.Find<MyGlobal>()?.activeRoomType == room
        && player.Stage.Find<Start_Anim>() is null
        && player.Stage.Find<FillLoad>() is null;
}
