using System.Diagnostics;
using PetClinic.Desktop;

namespace PetClinic.Playtest;

/// <summary>
/// One timed play in the real window, from launch: the start room, a full hall, the dress-up, a cure, and the busiest
/// treatment.
/// </summary>
public sealed class BenchRun((int Width, int Height) size)
{
    public const string SteadyHall = "steady hall";

    private const int FullHall = 4;
    private const float SteadySeconds = 5;

    private WindowBench? bench;

    public List<FrameSample> Samples { get; } = [];

    public double SecondsToStartRoom { get; private set; }

    /// <summary>Meant to be the first thing the process does, so that the launch is timed as a player would see it.</summary>
    public BenchRun Play(Patient busiest)
    {
        const float LongestLaunch = 30;
        using (var player = new Player(Options(new GameOptions())))
        {
            // The logo plays to its end, as it does for a player who waits.
            bench!.InRealTime = true;
            player.WaitUntil(() => player.IsIn(RoomNameType.StartRoom), "the start room", LongestLaunch);
            SecondsToStartRoom = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            bench.InRealTime = false;
            In("start room", () => player.Wait(2));
            In("into the hall", player.EnterHall);
            In("first dress-up", player.DressMascot);
            In("full hall", () => player.WaitForClients(FullHall));
            In(SteadyHall, () => player.Wait(SteadySeconds));
            In("across the hall", () => player.PanTo(player.Find("Right")));
            In("dress-up", () => TryClothes(player));
            In("into the treatment room", () => player.TapClient());
            In("a cure", () => Cure.For(player).Finish());
            In("back to the hall", player.AcceptReward);
        }

        using (var player = busiest.Admit(Options(new GameOptions { Chooser = true })))
            In($"{busiest}", () => Cure.For(player).Finish());
        return this;
    }

    /// <summary>Browses every part and a colour, and leaves without keeping anything.</summary>
    private static void TryClothes(Player player)
    {
        const int StylesEach = 3;
        var panel = player.OpenDressUp();
        foreach (var part in (string[])["hairBtn", "jacketBtn", "pantsBtn", "hatBtn", "bagBtn", "suitBtn"])
        {
            player.Tap(part);
            for (int style = 0; style < StylesEach; style++)
                player.Tap(panel.swDetailPanel.rBtn);
        }

        player.Tap("colour3");
        player.Tap(panel.backBtn);
        if (player.TryFind<UI_NotSaveAvatarPanel>() is not null)
            player.Tap(player.WaitForPanel<UI_NotSaveAvatarPanel>().confirmBtn);
        player.WaitUntil(() => !player.Sees<UI_MainChangeClothesPanel>(), "the dress-up to close");
    }

    private PlayerOptions Options(GameOptions game) => new()
    {
        Size = size,
        Seed = 1,
        Game = game,
        Playground = (folder, stage) => bench = new WindowBench(new StartOptions { Size = size, DataFolder = folder }, stage.Seed),
    };

    private void In(string phase, Action play)
    {
        bench!.Phase = phase;
        play();
        bench.Phase = null;
        Samples.AddRange(bench.Samples);
        bench.Samples.Clear();
    }
}
