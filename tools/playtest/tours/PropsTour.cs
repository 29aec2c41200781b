/*
 * Taps through the moving props of the start room and the hall and photographs each in mid-motion,
 * then photographs the hall once per theme. Most shots follow a short wait after a tap, so the
 * length of the wait decides which moment of the movement is seen. Where a movement must be over
 * before the next step, Play waits for rest or for a finished flag instead.
 */
namespace PetClinic.Playtest;

/// <summary>The vane and the happy friends of the start room; the talking clock, the drawer and the goldfish of the hall, in every theme.</summary>
public sealed class PropsTour : ITour
{
    public string Area => "props";

    public PlayerOptions Adjust(PlayerOptions options) => options.AsReturningPlayer();

    public void Play(Player player)
    {
        player.ReachStartRoom();
        player.Wait(3);
        player.Shot("props-start");
        player.TapFigure("puppy");
        player.TapFigure("bunny");
        player.TapFigure("door");
        player.Wait(0.3f);
        player.Shot("props-start-hop");
        // All three figures must be still again, or the next taps would land on a hop that is
        // still running.
        foreach (string friend in new[] { "puppy", "bunny", "door" })
            player.WaitForRest(friend);
        player.TapFigure("puppy");
        player.TapFigure("door");
        player.Wait(0.6f);
        player.Shot("props-start-dance");

        player.EnterHall();
        player.Device.SetLocalTime(new(2026, 3, 14, 13, 20, 0));
        var clock = player.Find<TellingTime>();
        player.PanAndTap(clock);
        // The clock has to be seen starting first; otherwise the later wait for isFinished could
        // pass at once, before it had spoken.
        player.WaitUntil(() => !clock.isFinished, "the clock to speak", 1);
        player.Wait(0.6f);
        player.Shot("props-clock-speaking");
        player.WaitUntil(() => clock.isFinished, "the clock to finish", 10);

        player.TapDrawer(opens: true);
        player.Shot("props-drawer-open");
        player.TapDrawer(opens: false);
        player.Shot("props-drawer-shut");

        player.TapFigure("fishbowl");
        player.Wait(0.45f);
        player.Shot("props-fish-leap");
        player.WaitForRest("fishbowl");

        var cuckoo = player.Find<PlayAnimRandomTime>();
        // Nothing playing gives null, which differs from the cuckoo's name and so counts as not
        // out yet.
        player.WaitUntil(() => cuckoo.skAnim.Playing?.Name == PropsTemplate.ClockCuckoo, "the bird to come out", 20);
        player.Wait(0.5f);
        player.Shot("props-clock-cuckoo");

        // A theme's position in the list doubles as its style number, so the first theme is shown
        // with style 0.
        foreach (var (style, theme) in HallPlan.Themes.Index())
            ShowTheme(player, theme, style);
    }

    private static void ShowTheme(Player player, string theme, int style)
    {
        player.StartDecorating();
        foreach (var piece in player.Hall().changeDecoList)
            player.WearStyle(piece.decoType, style);
        player.FinishDecorating();
        player.PanTo(player.Find<OpenCloseDrawer>());
        player.Shot($"props-hall-{theme}");
    }
}
