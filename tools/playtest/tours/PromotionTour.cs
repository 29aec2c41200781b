/*
 * Plays one game through three passes against a single local promotion server, first with no data,
 * then with data, then with the seasonal start room. The server and the seasonal flag are the
 * state that ties the methods together: Adjust wires both into the options before the player
 * exists, and Play changes them between passes. Each change is followed by a relaunch, so that the
 * next pass starts from the new state. Visit covers the first two passes from start room to hall,
 * while the third stops at the start room.
 */
namespace PetClinic.Playtest;

/// <summary>
/// The more-apps lists, the quit panel and the loading overlay's promotion page, first while the promotion server has no
/// data, then with six made-up apps served from this machine, and last the side bar in its seasonal form.
/// </summary>
public sealed class PromotionTour : ITour, IDisposable
{
    private readonly PromoServer server = new() { Missing = true };
    private bool seasonal;

    public string Area => "promotion";

    public PlayerOptions Adjust(PlayerOptions options) => options with
    {
        Game = options.Game with { PromoUrl = server.InfoUrl },
        Prepare = stage =>
        {
            // Assigning Prepare replaces the step already in the options, so that step is called
            // from here first.
            options.Prepare?.Invoke(stage);
            // The lambda reads the field when it runs, not when Adjust builds it, so the value
            // Play sets later still counts.
            if (seasonal)
                stage.Assets.Register("rooms/StartRoom", SeasonalStartRoom);
        },
    };

    public void Play(Player player)
    {
        Visit(player, "-without", withData: false);
        server.Missing = false;
        player.Relaunch();
        Visit(player, "", withData: true);
        seasonal = true;
        player.Relaunch();
        player.ReachStartRoom();
        player.WaitUntil(() => Enumerable.Range(0, 3).All(i => player.Sees($"Content/item_{i}/target")), "the seasonal column's icons");
        player.Shot("promotion-start-seasonal");
        Dispose();
    }

    public void Dispose() => server.Dispose();

    private static Node SeasonalStartRoom()
    {
        var room = StartRoomTemplate.Build();
        // Single throws unless the template holds exactly one MoreApp, so a changed template fails
        // here instead of yielding an ordinary column.
        room.Subtree().Select(node => node.Get<MoreApp>()).OfType<MoreApp>().Single().IfChristmas = true;
        return room;
    }

    private static void Visit(Player player, string suffix, bool withData)
    {
        player.ReachStartRoom();
        player.Wait(2.5f);
        if (withData)
        {
            player.WaitUntil(
                () => Enumerable.Range(0, 3).All(i => player.Sees($"moreAppsView/item_{i}/icon")) && player.Sees("r/item_1/target"),
                "the side bar's icons");
            player.Shot("promotion-start");
            var shelf = player.Find("moreAppsView/shelf");
            player.Drag(shelf, ((Spot)shelf).Shifted(new(0, 420)), seconds: 0.4f);
            // Items count from 0, so item_5 is the sixth and last app; it coming into sight proves
            // the drag moved the shelf.
            player.WaitUntil(() => player.Sees("moreAppsView/item_5/icon"), "the last icons of the shelf");
            player.Wait(1);
            player.Shot("promotion-start-scrolled");
        }
        else
        {
            player.Shot("promotion-start-without");
        }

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
