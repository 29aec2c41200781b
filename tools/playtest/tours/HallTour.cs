/*
 * Plays a returning player's hall from arrival to coins, taking pictures on the way. The waits for
 * clients and the thought come first, then ShowTheme runs once per theme and once mixed. It enters
 * and leaves decoration mode itself, so its calls can follow one another.
 */
namespace PetClinic.Playtest;

/// <summary>The first arrival, a full hall in every theme from both ends, decoration mode, a thought and the coins.</summary>
public sealed class HallTour : ITour
{
    public string Area => "hall";

    public PlayerOptions Adjust(PlayerOptions options) => options.AsReturningPlayer();

    public void Play(Player player)
    {
        player.ReachHall();
        player.Shot("hall-opening");
        player.WaitUntil(() => player.Hall().sickCtrl.nowClients.Count == 2 && player.Sees("door/open"), "a second client", 30);
        player.Wait(0.2f);
        player.Shot("hall-arrival");

        player.WaitForClients(4);
        player.WaitUntil(() => player.Hall().ha_tiko.wanderBubble.Node.LocalScale.X > 1, "a thought", 30);
        player.Shot("hall-thought");
        foreach (var (style, theme) in HallPlan.Themes.Index())
            ShowTheme(player, theme, _ => style);
        // Spreads the themes over the pieces by their enum value: with 3 themes, value 4 wears
        // style 1.
        ShowTheme(player, "mixed", type => (int)type % HallPlan.Themes.Count);

        player.Hall().coinPanel.ShowCoinEff(new(0, 0, -6), 45, null);
        player.Wait(1.1f);
        player.Shot("hall-coins");
    }

    private static void ShowTheme(Player player, string name, Func<HallRoom.DecoType, int> styleOf)
    {
        player.StartDecorating();
        foreach (var piece in player.Hall().changeDecoList)
            player.WearStyle(piece.decoType, styleOf(piece.decoType));
        // Pictured before decoration mode ends, so that the mode's own look is on record; the
        // later two show the plain hall.
        player.PanTo(player.Find("Left"));
        player.Shot($"hall-{name}-decorating");
        player.FinishDecorating();

        player.PanTo(player.Find("Right"));
        player.Shot($"hall-{name}-right");
        player.PanTo(player.Find("Left"));
        player.Shot($"hall-{name}-left");
    }
}
