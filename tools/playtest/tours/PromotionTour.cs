namespace PetClinic.Playtest;

/// <summary>
/// The more-apps lists, the quit panel and the loading overlay's promotion page, first while the promotion server has no
/// data, then with six made-up apps served from this machine.
/// </summary>
public sealed class PromotionTour : ITour, IDisposable
{
    private readonly PromoServer server = new() { Missing = true };

    public string Area => "promotion";

    public PlayerOptions Adjust(PlayerOptions options) => options with { Game = options.Game with { PromoUrl = server.InfoUrl } };

    public void Play(Player player)
    {
        player.ExpectError("nowindex");
        Visit(player, "-without", withData: false);
        server.Missing = false;
        player.Relaunch();
        Visit(player, "", withData: true);
        Dispose();
    }

    public void Dispose() => server.Dispose();

    private static void Visit(Player player, string suffix, bool withData)
    {
        player.ReachStartRoom();
        player.Wait(2.5f);
        if (withData)
            player.WaitUntil(() => player.Sees("l/item_2/target") && player.Sees("r/item_1/target"), "the side bar's icons");
        player.Shot($"promotion-start{suffix}");
        player.PressBack();
        player.Wait(0.6f);
        if (withData)
            player.WaitUntil(() => player.Sees("infoImg"), "the other app's icon");
        player.Shot($"promotion-quit{suffix}");
        player.Tap("cancelBtn");
        player.Wait(0.3f);
        player.Tap("enterBtn");
        player.Wait(1.3f);
        player.Shot($"promotion-loading{suffix}");
        player.WaitForRoom(RoomNameType.HallRoom);
    }
}
