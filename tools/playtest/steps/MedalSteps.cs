namespace PetClinic.Playtest;

/// <summary>The steps at the medal wall and in its editor.</summary>
public static class MedalSteps
{
    /// <summary>Longer than a dropped medal needs to glide into the window or to fall.</summary>
    private const float SettleSeconds = 1.2f;

    /// <summary>How far from the middle of the shelf a medal is still wholly in view, in pixels.</summary>
    private const float ShelfReach = 300;

    private static readonly Vector2 pull = new(130, 0);

    /// <summary>Options for a returning player who has cured that many animals.</summary>
    public static PlayerOptions WithCures(this PlayerOptions options, int cures) =>
        (options with { Prepare = options.Prepare + (_ => SaveManager.Instance.DataInfo.treatAnimalTimes = cures) })
        .AsReturningPlayer();

    /// <summary>Just after entering the hall: sits through the award display, if there is one.</summary>
    public static void WatchAnyAward(this Player player) =>
        player.WaitUntil(() => player.Find<TouchFrame>().allTouchCanUse, "the medal award to end");

    public static void OpenMedalEditor(this Player player)
    {
        player.PanAndTap(player.Find<Ha_MedalCtrl>());
        player.Find<UI_EditMedalPanel>();
        player.Wait(0.4f);
    }

    public static void CloseMedalEditor(this Player player)
    {
        player.Tap("UI_EditMedalPanel/closeBtn");
        player.WaitUntil(() => !player.Sees<UI_EditMedalPanel>(), "the medal editor to close");
    }

    /// <summary>A place in the editor's window, in its own units from its middle.</summary>
    public static Spot InMedalWindow(this Player player, float x, float y) =>
        Spot.InWorld(player.Find<UI_EditMedalPanel>().medalWindowColl2D.Node.LocalToWorld(new(x, y, 0)).Flat());

    /// <summary>Scrolls the shelf until the medal is in view.</summary>
    public static Spot ScrollToMedal(this Player player, int medalId)
    {
        Spot shelf = player.Find<UI_EditMedalPanel>().scrollRect;
        Spot medal = player.Find<UI_EM_BanMedalItem>(item => item.medalId == medalId);
        float Distance() => shelf.Pixel.Y - medal.Pixel.Y;
        for (int swipes = 0; Math.Abs(Distance()) > ShelfReach + 60; swipes++)
        {
            if (swipes == Ha_MedalCtrl.MedalCount)
                throw new StuckException($"medal {medalId} to scroll into view", swipes);
            var half = new Vector2(0, Math.Clamp(Distance() / 2, -ShelfReach, ShelfReach));
            player.Press(shelf.Shifted(-half)).MoveTo(shelf.Shifted(half)).HoldOver(shelf.Shifted(half), 0.25f).Lift();
            player.Wait(0.4f);
        }

        return medal;
    }

    /// <summary>Pulls a medal off the shelf and keeps hold of it.</summary>
    public static Finger PullMedal(this Player player, int medalId)
    {
        var medal = player.ScrollToMedal(medalId);
        return player.Press(medal).MoveTo(medal.Pixel + pull, 0.15f);
    }

    /// <summary>Carries a medal from the shelf to a spot, lets go, and waits until it hangs or has fallen.</summary>
    public static void DropMedal(this Player player, int medalId, Spot spot)
    {
        player.PullMedal(medalId).MoveTo(spot).Lift();
        player.Wait(SettleSeconds);
    }
}
