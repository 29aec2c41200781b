using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Playtest;

/// <summary>From whatever a child has left open, back to the hall with nothing over it, the way a patient grown-up would.</summary>
public static class RecoverySteps
{
    /// <summary>More than the deepest pile of things that can be open at once.</summary>
    private const int MostMoves = 40;

    private const float SettleSeconds = 0.4f;

    /// <summary>Longer than any panel takes to close or a room switch to begin.</summary>
    private const float AnswerSeconds = 1.5f;

    /// <summary>Closes, finishes or sits through each thing that is open, from the top one down.</summary>
    /// <exception cref="StuckException">It is a dead end: there is no way back to the hall.</exception>
    public static void FinishWhateverIsOpen(this Player player)
    {
        // The last random touch may still be on its way in, and land on the first thing tapped here.
        player.WaitUntil(() => player.Stage.Touches is { HasNews: false, Current.Count: 0 }, "the last touches to be taken in", 1);
        var seen = new List<string>();
        for (int moves = 0; moves < MostMoves; moves++)
        {
            if (player.IsInPlainHall())
                return;
            seen.Add(player.Situation());
            player.MakeNextMove();
        }

        throw new StuckException($"the hall with nothing open over it, after moves in: {string.Join("; ", seen.Distinct())}", MostMoves);
    }

    /// <summary>Also no finger is on the screen, and none of the touches reported is still to be taken in.</summary>
    public static bool IsInPlainHall(this Player player) =>
        player.Stage.Touches is { HasNews: false, Current.Count: 0 }
        && player.IsIn(RoomNameType.HallRoom)
        && !player.Sees<QuitPanel>(panel => panel.Node.IsActiveInTree)
        && player.Stage.Find<GameUI>() is not { uiIns_List.Count: > 0 }
        && player.Stage.Find<HallRoom>() is { isDecoing: false }
        && player.Stage.Find<TouchFrame>() is null or { allTouchCanUse: true };

    /// <summary>What is open, in a few words, for the message of a dead end.</summary>
    private static string Situation(this Player player) =>
        $"{player.Stage.Find<MyGlobal>()?.activeRoomType.ToString() ?? string.Join(",", player.Stage.Roots.ToArray().Where(root => root.Active).Select(root => root.Name))} with [{string.Join(", ", player.Stage.Find<GameUI>()?.uiIns_List.Select(panel => panel.panelType) ?? [])}]"
        + (player.Sees<QuitPanel>(panel => panel.Node.IsActiveInTree) ? " and the quit panel" : "")
        + (player.Stage.Find<HallRoom>() is { isDecoing: true } ? " decorating" : "")
        + (player.Stage.Find<TouchFrame>() is { allTouchCanUse: false } ? " with touches off" : "");

    /// <summary>One small move. A tap that something else swallowed, such as a room switch that began meanwhile, is no
    /// failure: the next move looks afresh.</summary>
    private static void MakeNextMove(this Player player)
    {
        if (player.Sees("ZarnvaleAnim"))
            player.ReachStartRoom();
        else if (player.Stage.Find<FillLoad>() is not null || player.Stage.Find<Start_Anim>() is not null || Loading.IsOpen)
            player.WaitUntil(() => player.Stage.Find<FillLoad>() is null && player.Stage.Find<Start_Anim>() is null && !Loading.IsOpen, "the overlay to close");
        else if (player.Sees<UI_ShowMedalPanel>())
            player.WatchAnyAward();
        else if (!player.TakesTouches())
            player.WaitUntil(player.TakesTouches, "touches to be read");
        else if (player.TryFind<QuitPanel>(panel => panel.Node.IsActiveInTree) is { } quitPanel)
            player.TapAndSettle(quitPanel.cancelBtn, () => quitPanel.IsGone);
        else if (player.Stage.Find<GameUI>()?.uiIns_List is [.., var top])
            player.Answer(top);
        else if (player.TryFind("forParents/btnHome") is { } home)
            player.TapAndSettle(home, () => !player.Sees("forParents"));
        else if (player.IsIn(RoomNameType.StartRoom))
            player.TapAndSettle(player.Find("enterBtn"), () => Loading.IsOpen);
        else if (player.IsIn(RoomNameType.TreatGame))
            player.FinishTreatment();
        else if (player.Stage.Find<HallRoom>() is { isDecoing: true } hall)
            player.FinishDecorating(hall);
        else
            player.Wait(SettleSeconds);
    }

    private static bool TakesTouches(this Player player) =>
        player.Stage.Find<TouchFrame>() is null or { allTouchCanUse: true } && Pointers.Enabled;

    private static void Answer(this Player player, UIBase panel)
    {
        var ui = player.Find<GameUI>();
        bool Gone() => ui.uiIns_List is not [.., var top] || top != panel;
        switch (panel)
        {
            case UI_TreatGetRewardPanel:
                player.TapAndSettle(player.Find("UI_TreatGetRewardPanel/acceptBtn"), Gone);
                break;
            case UI_InitialChangeClothesPanel dressing:
                if (Enum.GetValues<Piece>().Where(piece => !dressing.finishedPartTypes.Contains(piece)).ToList() is [var piece, ..])
                    player.PutOn(piece);
                player.Settle(Gone);
                break;
            case UI_NotSaveAvatarPanel leaving:
                player.TapAndSettle(leaving.confirmBtn, Gone);
                break;
            case DressUpPopup popup:
                player.TapAndSettle(popup.closeBtn, Gone);
                break;
            case UI_MainChangeClothesPanel dressUp:
                player.TapAndSettle(dressUp.backBtn, Gone);
                break;
            default:
                player.TapAndSettle(panel.Node.RequireInChild<Button>("closeBtn"), Gone);
                break;
        }
    }

    /// <summary>Lets a panel pop in, taps, and gives the answer a moment.</summary>
    private static void TapAndSettle(this Player player, Spot button, Func<bool> answered)
    {
        player.Wait(SettleSeconds);
        player.Tap(button);
        player.Settle(answered);
    }

    private static void Settle(this Player player, Func<bool> answered)
    {
        for (int frames = Player.FramesIn(AnswerSeconds); frames > 0 && !answered(); frames--)
            player.Step();
    }

    /// <summary>
    /// The confirm button takes taps once it has grown in. Where something lies over it, as the chooser does on a narrow
    /// screen, the decoration button ends decorating too, tapped where it shows.
    /// </summary>
    private static void FinishDecorating(this Player player, HallRoom hall)
    {
        player.WaitUntil(() => hall.decoConfirmBtn.Interactable, "the decoration's confirm button");
        var button = UncoveredPart(hall.decoConfirmBtn.Node) ?? UncoveredPart(hall.decoBtn.Node) ?? hall.decoConfirmBtn;
        player.TapAndSettle(button, () => !player.Sees("decoPar"));
    }

    /// <summary>A spot of the widget on the screen that no other widget covers, the middle first; none if it is covered all over.</summary>
    private static Spot? UncoveredPart(Node node)
    {
        const int Steps = 8;
        var bounds = node.Require<Widget>().WorldBounds;
        var screen = Stage.Current.ScreenSize;
        var tries = from across in Enumerable.Range(0, Steps + 1)
                    from up in Enumerable.Range(0, Steps + 1)
                    orderby Math.Abs(across - (Steps / 2)) + Math.Abs(up - (Steps / 2))
                    select Spot.InWorld(bounds.Min + (bounds.Size * new Vector2(across, up) / Steps));
        foreach (var spot in tries)
        {
            var pixel = spot.Pixel;
            if (pixel == Vector2.Clamp(pixel, Vector2.Zero, screen) && Pointers.TopAt(pixel) == node)
                return spot;
        }

        return null;
    }

    /// <summary>In the treatment room: plays the rest of the cure and waits for the reward, which the next move takes.</summary>
    private static void FinishTreatment(this Player player)
    {
        var treat = TreatGame.Current.nowTreat;
        if (!treat.isFinAllTreat)
            player.CurePatient();
        player.WaitForReward();
    }
}
