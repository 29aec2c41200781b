using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Playtest;

/// <summary>From whatever a child has left open, back to the hall with nothing over it, the way a patient grown-up would.</summary>
public static class RecoverySteps
{
    /// <summary>More than the deepest pile of things that can be open at once.</summary>
    private const int MostMoves = 24;

    private const float SettleSeconds = 0.4f;

    /// <summary>Closes, finishes or sits through each thing that is open, from the top one down.</summary>
    /// <exception cref="StuckException">It is a dead end: there is no way back to the hall.</exception>
    public static void FinishWhateverIsOpen(this Player player)
    {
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

    public static bool IsInPlainHall(this Player player) =>
        player.IsIn(RoomNameType.HallRoom)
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

    private static void MakeNextMove(this Player player)
    {
        if (player.TryFind<QuitPanel>(panel => panel.Node.IsActiveInTree) is { } quitPanel)
            player.TapAndWaitGone(quitPanel);
        else if (player.Stage.Find<GameUI>()?.uiIns_List is [.., var top])
            player.Answer(top);
        else if (player.Sees("ZarnvaleAnim"))
            player.ReachStartRoom();
        else if (player.Stage.Find<FillLoad>() is not null || player.Stage.Find<Start_Anim>() is not null || Loading.IsOpen)
            player.WaitUntil(() => player.Stage.Find<FillLoad>() is null && player.Stage.Find<Start_Anim>() is null && !Loading.IsOpen, "the overlay to close");
        else if (player.IsIn(RoomNameType.StartRoom))
            player.EnterHall();
        else if (player.IsIn(RoomNameType.TreatGame))
            player.FinishTreatment();
        else if (player.Stage.Find<HallRoom>() is { isDecoing: true } hall)
            player.FinishDecorating(hall);
        else
            player.WaitForTouches();
    }

    /// <summary>Until touches are read again, as after the medal award, and a little longer, as while the game starts.</summary>
    private static void WaitForTouches(this Player player)
    {
        player.WaitUntil(() => player.Stage.Find<TouchFrame>() is null or { allTouchCanUse: true } && Pointers.Enabled, "touches to be read");
        player.Wait(SettleSeconds);
    }

    private static void Answer(this Player player, UIBase panel)
    {
        switch (panel)
        {
            case UI_TreatGetRewardPanel:
                player.Wait(SettleSeconds);
                player.Tap("UI_TreatGetRewardPanel/acceptBtn");
                player.WaitForRoom(RoomNameType.HallRoom);
                break;
            case UI_ShowMedalPanel:
                player.WatchAnyAward();
                break;
            case UI_InitialChangeClothesPanel dressing:
                foreach (var piece in Enum.GetValues<Piece>().Where(piece => !dressing.finishedPartTypes.Contains(piece)))
                    player.PutOn(piece);
                player.WaitUntil(() => !player.Sees<UI_InitialChangeClothesPanel>(), "the first dress-up to close");
                break;
            case UI_NotSaveAvatarPanel leaving:
                player.TapAndWaitGone(leaving, leaving.confirmBtn);
                break;
            case DressUpPopup popup:
                player.TapAndWaitGone(popup, popup.closeBtn);
                break;
            case UI_MainChangeClothesPanel dressUp:
                player.TapAndWaitGone(dressUp, dressUp.backBtn);
                break;
            case UI_EditMedalPanel:
                player.CloseMedalEditor();
                break;
            default:
                player.TapAndWaitGone(panel, panel.Node.RequireInChild<Button>("closeBtn"));
                break;
        }
    }

    /// <summary>Taps a button of the panel; done once the panel has gone or another has opened over it.</summary>
    private static void TapAndWaitGone(this Player player, UIBase panel, Button button)
    {
        var ui = player.Find<GameUI>();
        player.Wait(SettleSeconds);
        player.Tap(button);
        player.WaitUntil(() => ui.uiIns_List is not [.., var top] || top != panel, $"the {panel.panelType} to close");
    }

    /// <summary>The confirm button takes taps once it has grown in.</summary>
    private static void FinishDecorating(this Player player, HallRoom hall)
    {
        player.WaitUntil(() => hall.decoConfirmBtn.Interactable, "the decoration's confirm button");
        player.FinishDecorating();
    }

    /// <summary>Stays in the game.</summary>
    private static void TapAndWaitGone(this Player player, QuitPanel panel)
    {
        player.WaitForTouches();
        player.Wait(SettleSeconds);
        player.Tap(panel.cancelBtn);
        player.WaitUntil(() => panel.IsGone, "the quit panel to close");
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
