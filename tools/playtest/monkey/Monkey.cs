namespace PetClinic.Playtest;

/// <summary>
/// Plays in rounds: some purposeful play, a burst of random touches over whatever it left open, then back to the plain hall.
/// At the end it must still cure another patient. The seed alone decides the run, so that a failure replays.
/// </summary>
public sealed class Monkey(int seed, int events, bool chooser = false, (int Width, int Height)? size = null, string? shots = null)
{
    private const int ShortestBurst = 10;
    private const int LongestBurst = 200;

    /// <summary>One round in this many starts with a relaunch instead of a goal.</summary>
    private const int RelaunchOdds = 12;

    private const int MostStartingCoins = 900;
    private const int MostStartingCures = 40;

    public int EventsRun { get; private set; }
    public int Rounds { get; private set; }
    public string ReachedReport { get; private set; } = "";
    public (int Rewards, int Purchases) Coins { get; private set; }

    public string ReplayCommand =>
        $"dotnet run --project tools/playtest -c Release -- monkey --seed {seed} --events {events}{(chooser ? " --chooser" : "")}"
        + (size is var (width, height) ? $" --size {width}x{height}" : "");

    /// <exception cref="Exception">Whatever made the run fail: an error of the game, coins that do not add up, or a dead end.</exception>
    public void Run()
    {
        var dice = new Random(seed);
        using var player = new Player(StartingOptions(dice));

        var ledger = new CoinLedger(player);
        var reached = new Reached(player);
        var noise = new Noise(player, dice, pixel => Purpose.LeadsNowhere(player, pixel));
        var purpose = new Purpose(player, dice, reached);
        try
        {
            while (EventsRun < events)
            {
                for (int burst = dice.Next(ShortestBurst, LongestBurst); burst > 0 && EventsRun < events; burst--, EventsRun++)
                {
                    noise.Next();

                    // The quit panel's button closes the game: the child starts it again.
                    if (player.Device.QuitRequested)
                        Relaunch(player, ledger);
                }

                player.FinishWhateverIsOpen();
                Rounds++;
                if (EventsRun >= events)
                    break;
                if (dice.Next(RelaunchOdds) == 0)
                    Relaunch(player, ledger);
                else
                    purpose.Next();

                EventsRun++;
            }

            CureAnother(player, purpose);
        }
        catch
        {
            player.Shot($"monkey-{seed}-failed");
            throw;
        }
        finally
        {
            (ReachedReport, Coins) = (reached.Report(), (ledger.Rewards, ledger.Purchases));
        }
    }

    private static void Relaunch(Player player, CoinLedger ledger)
    {
        player.Relaunch();
        ledger.Relaunched();
    }

    /// <summary>
    /// No dead end: from the plain hall another patient is taken in, cured and paid for. The last round may have ended
    /// with a goal or a relaunch, which leave things open.
    /// </summary>
    private static void CureAnother(Player player, Purpose purpose)
    {
        player.FinishWhateverIsOpen();
        int cures = SaveManager.Instance.DataInfo.treatAnimalTimes;
        purpose.Admit();
        player.CurePatient();
        player.AcceptReward();
        if (SaveManager.Instance.DataInfo.treatAnimalTimes != cures + 1)
            throw new StuckException("the last cure to be counted", 0);
    }

    /// <summary>A new player, or one who has been here before with some coins and cures.</summary>
    private PlayerOptions StartingOptions(Random dice)
    {
        var options = new PlayerOptions { Seed = seed, Size = size ?? PlayerOptions.DefaultSize, ShotFolder = shots, Game = new() { Chooser = chooser } };
        if (dice.Next(3) == 0)
            return options;
        var (coins, cures) = (dice.Next(MostStartingCoins), dice.Next(MostStartingCures));
        var planting = (options with { Prepare = _ => SaveManager.Instance.DataInfo.coinNum = coins }).WithCures(cures).Prepare!;

        // Only into the first launch: a relaunch must find what the game itself saved.
        bool planted = false;
        return options with
        {
            Prepare = stage =>
            {
                if (!planted)
                {
                    planting(stage);
                    SaveManager.Instance.SaveMyDataInfo();
                }

                planted = true;
            },
        };
    }
}
