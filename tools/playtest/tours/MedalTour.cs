/*
 * Follows medals from the award to the wall, in an order that matters: the award must end before
 * the editor is opened, and the medals are hung before the relaunch. After that, ShowFrame dresses
 * the wall in each theme and pictures both wall and editor, starting and ending in the hall with
 * the editor closed.
 */
namespace PetClinic.Playtest;

/// <summary>An award, the hint, the editor in every frame, and the wall with medals on it.</summary>
public sealed class MedalTour : ITour
{
    private const int Earned = 17;

    private static readonly (int Id, float X, float Y)[] arrangement =
        [(1, -430, 150), (4, -200, -140), (7, -170, 170), (10, -430, -150), (13, 330, -130), (15, 380, 160), (16, 80, 20)];

    public string Area => "medals";

    public PlayerOptions Adjust(PlayerOptions options) => options.WithCures(Ha_MedalCtrl.CalculateMedal(Earned) + 9);

    public void Play(Player player)
    {
        ShowAward(player);
        player.OpenMedalEditor();
        player.Shot("medals-editor-empty");
        foreach (var (id, x, y) in arrangement)
            player.DropMedal(id, player.InMedalWindow(x, y));
        // Let go by hand instead of through DropMedal, which would wait 1.2 seconds: the picture
        // is taken after 0.4, before the medal has had that time to settle. The further second
        // brings the wait to 1.4, past that limit, before the editor closes.
        player.PullMedal(Earned).MoveTo(player.InMedalWindow(90, -210)).Lift();
        player.Wait(0.4f);
        player.Shot("medals-editor-hanging");
        player.Wait(1);
        player.CloseMedalEditor();

        player.Relaunch();
        player.ReachHall();
        foreach (var (style, theme) in HallPlan.Themes.Index())
            ShowFrame(player, style, theme);
    }

    private static void ShowAward(Player player)
    {
        player.ReachHall();
        player.Find<UI_ShowMedalPanel>();
        player.Wait(1.5f);
        player.Shot("medals-award");
        player.Find("showMedal");
        player.Wait(0.3f);
        player.Shot("medals-flight");
        player.WatchAnyAward();
        player.Wait(1);
        player.Shot("medals-hint");
    }

    private static void ShowFrame(Player player, int style, string theme)
    {
        player.StartDecorating();
        player.WearStyle(HallRoom.DecoType.metalWall, style);
        player.FinishDecorating();
        player.Wait(1.5f);
        player.Shot($"medals-wall-{theme}");
        player.OpenMedalEditor();
        player.Shot($"medals-editor-{theme}");
        player.CloseMedalEditor();
    }
}
