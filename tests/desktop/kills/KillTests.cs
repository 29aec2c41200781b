using PetClinic.Game.Framework;
using PetClinic.Game.Hall;
using PetClinic.Platform.Tests;
using PetClinic.Playtest;
using Xunit.Abstractions;

namespace PetClinic.Desktop.Tests;

/// <summary>
/// The real game killed without warning at random moments while a child plays: every relaunch starts, and has all that was
/// saved. PET_CLINIC_KILLS in the environment asks for more kills than the few of a normal run.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int DefaultKills = 3;
    private const float LongestLife = 9;
    private const float LongestPause = 0.8f;
    private const int StartingCoins = 777;
    private const int StartingCures = 12;

    private static readonly Vector2 enterButton = new(0, -392);

    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("PET_CLINIC_KILLS"), out int kills) ? kills : DefaultKills;

    [Fact]
    public void EveryRelaunchAfterAKillStartsAndHasAllThatWasSaved()
    {
        using var folder = new TempFolder();
        var saved = Plant(folder.Path);
        var dice = new Random(Kills);
        using var screen = new VirtualScreen();
        var lives = new List<double>();
        for (int kill = 0; kill < Kills; kill++)
        {
            float life = dice.NextSingle() * LongestLife;
            using (var game = new RealGame(screen, folder.Path))
                lives.Add(Play(game, dice, life));

            var found = SavedRecord.Read(folder.Path);
            found.AssertKeeps(saved);
            saved = found;
        }

        var killed = lives.Where(double.IsFinite).Order().ToList();
        output.WriteLine($"{killed.Count} kills and {Kills - killed.Count} quits by the quit panel; killed after {killed.FirstOrDefault():0.0} to "
            + $"{killed.LastOrDefault():0.0} s, median {killed.ElementAtOrDefault(killed.Count / 2):0.0} s; coins {saved.Coins}, medals {saved.Medals.Length}");
    }

    /// <summary>A returning player with coins, cures, medals and a decorated hall, as the game itself saved them.</summary>
    private static SavedRecord Plant(string folder)
    {
        var options = new PlayerOptions { DataFolder = folder, Prepare = _ => SaveManager.Instance.DataInfo.coinNum = StartingCoins }.WithCures(StartingCures);
        using (var player = new Player(options))
        {
            player.ReachHall();
            player.WatchAnyAward();
            player.StartDecorating();
            player.WearStyle(HallRoom.DecoType.wall, 2);
            player.FinishDecorating();
        }

        var planted = SavedRecord.Read(folder);
        Assert.Equal((StartingCoins, StartingCures), (planted.Coins, planted.Cures));
        Assert.NotEmpty(planted.Medals);
        return planted;
    }

    /// <summary>Clicks about, mostly where the enter button is, now and then presses the back key, and kills the game after
    /// that many seconds from its start. Answers how long it lived, or NaN if the child quit it first.</summary>
    private static double Play(RealGame game, Random dice, float life)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < life)
        {
            // The quit panel's button closes the game, as it should.
            if (game.Process.HasExited)
            {
                Assert.Equal(0, game.Process.Finish());
                return double.NaN;
            }

            switch (dice.Next(10))
            {
                case < 5: game.Click(enterButton); break;
                case < 9: game.Click(new(dice.Next(-900, 900), dice.Next(-500, 500))); break;
                default: game.Press("Escape"); break;
            }

            Thread.Sleep(TimeSpan.FromSeconds(dice.NextSingle() * LongestPause));
        }

        return clock.Elapsed.TotalSeconds;
    }
}
