namespace PetClinic.Playtest;

/// <summary>Looking around the hall, calling a client, and decorating.</summary>
public static class HallSteps
{
    /// <summary>Nearer to the screen's sides than this, a thing may lie under the corner buttons.</summary>
    private const float SideMargin = 240;

    private const float LongestSwipe = 700;
    private const int MostSwipes = 8;

    /// <summary>Long enough for one arrival and the walk to the farthest place.</summary>
    private const float ArrivalPatience = 45;

    /// <summary>Options for a player who has already dressed the mascot, so that the hall opens with nothing over it.</summary>
    public static PlayerOptions AsReturningPlayer(this PlayerOptions options) => options with
    {
        Prepare = options.Prepare + (_ => SaveManager.Instance.DataInfo.isFinishedFirstChangeClothes = true),
    };

    public static HallRoom Hall(this Player player) => player.Find<HallRoom>();

    /// <summary>Swipes along the ceiling until the spot is well inside the screen, or the room ends.</summary>
    public static void PanTo(this Player player, Spot spot)
    {
        var screen = player.Stage.ScreenSize;
        for (int swipes = 0; swipes < MostSwipes && Math.Abs(spot.Pixel.X - screen.X / 2) > screen.X / 2 - SideMargin; swipes++)
        {
            float before = spot.Pixel.X;
            player.Swipe(screen.X / 2 - before);
            if (Math.Abs(spot.Pixel.X - before) < 1)
                return;
        }
    }

    /// <summary>Drags the room sideways by some pixels, and lets it come to rest.</summary>
    public static void Swipe(this Player player, float pixels)
    {
        var middle = new Vector2(player.Stage.ScreenSize.X / 2, Screen.Height - 4);
        var half = new Vector2(Math.Clamp(pixels, -LongestSwipe, LongestSwipe) / 2, 0);
        var from = middle - half;
        player.Press(from).MoveTo(from + 2 * half).HoldOver(from + 2 * half, 0.05f).Lift();
        player.Wait(0.3f);
    }

    /// <summary>Pans to the spot if need be, and taps it.</summary>
    public static void PanAndTap(this Player player, Spot spot)
    {
        player.PanTo(spot);
        player.Tap(spot);
    }

    /// <summary>Waits until a client is ready to be tapped; with several, answers the one who came first.</summary>
    public static Ha_Client WaitForClient(this Player player)
    {
        var clients = player.Hall().sickCtrl.nowClients;
        player.WaitUntil(() => clients.Exists(IsWaiting), "a waiting client", ArrivalPatience);
        return clients.First(IsWaiting);
    }

    /// <summary>Waits until that many clients have reached their places.</summary>
    public static void WaitForClients(this Player player, int count)
    {
        var clients = player.Hall().sickCtrl.nowClients;
        player.WaitUntil(() => clients.Count(IsWaiting) >= count, $"{count} waiting clients", count * ArrivalPatience);
    }

    /// <summary>Taps a client, by default the first to wait, and waits until the treatment room is up.</summary>
    public static Ha_Client TapClient(this Player player, Ha_Client? client = null)
    {
        client ??= player.WaitForClient();
        player.PanAndTap(client);
        player.WaitForRoom(RoomNameType.TreatGame);
        return client;
    }

    public static void StartDecorating(this Player player)
    {
        player.Tap("decoBtn");
        player.WaitUntil(() => player.Hall().decoConfirmBtn.Interactable, "decoration mode");
        player.Wait(0.1f);
    }

    /// <summary>In decoration mode: selects the piece and steps to the style, without wearing it.</summary>
    public static void PreviewStyle(this Player player, HallRoom.DecoType type, int style)
    {
        var hall = player.Hall();
        player.PanAndTap(player.Find<Ha_DecoBtn>(button => button.decoType == type));
        for (int steps = 0; steps < HallPlan.Themes.Count && hall.nowDecoIndex != style; steps++)
            player.Tap(hall.swDetailPanel.rBtn);
        player.WaitUntil(() => hall.nowSeleDecoType == type && hall.nowDecoIndex == style, $"{type} style {style}", 1);
    }

    /// <summary>In decoration mode: selects the piece, steps to the style and switches it on.</summary>
    public static void WearStyle(this Player player, HallRoom.DecoType type, int style)
    {
        player.PreviewStyle(type, style);
        if (!player.Hall().GetNowChangeDeco()!.IsShownWorn)
            player.Tap("switchPanel/switchBtn");
    }

    public static void FinishDecorating(this Player player)
    {
        player.Tap("decoConfirmBtn");
        player.WaitUntil(() => !player.Sees("decoPar"), "decoration mode to end");
        player.Wait(0.2f);
    }

    private static bool IsWaiting(Ha_Client client) => client.stateType == ClientStateType.waitToTreat;
}
