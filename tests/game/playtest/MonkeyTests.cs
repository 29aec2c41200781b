/*
 * Plays at random from fixed seeds and checks that the run finishes, and separately that the coin
 * ledger catches unexplained changes to the saved total.
 */
namespace PetClinic.Game.Tests.Playtest;

/// <summary>A short run of random play, in the hall and with the chooser: no error, no coin astray, and no dead end.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(7, false)]
    [InlineData(22, true)]
    public void RandomPlayBreaksNothing(int seed, bool chooser)
    {
        var monkey = new Monkey(seed, events: 1500, chooser);
        monkey.Run();
        Assert.Equal(1500, monkey.EventsRun);
        // At least one reward must have been earned, or the coin checks would have had little to
        // prove.
        Assert.True(monkey.Coins.Rewards > 0, monkey.ReachedReport);
    }

    [Fact]
    public void CoinsThatNoRewardOrPurchaseExplainsFailTheRun()
    {
        using var player = new Player(new() { Prepare = _ => SaveManager.Instance.DataInfo.coinNum = 10 });
        // The ledger is not kept in a variable: its constructor ties it to the player, whose steps
        // then throw its exceptions.
        _ = new CoinLedger(player);
        player.ReachStartRoom();
        var saved = SaveManager.Instance.DataInfo;

        saved.coinNum -= 3;
        Assert.Contains("3 coins went, but the items unlocked cost 0", Assert.Throws<LedgerException>(() => player.Step()).Message);
        // The total is now 10 - 3 + 8 = 15. The ledger reports 5 coins and not 8, so it still
        // compares with 10, the last total it accepted.
        saved.coinNum += 8;
        Assert.Contains("5 coins came with no reward", Assert.Throws<LedgerException>(() => player.Step()).Message);
        saved.coinNum = -1;
        Assert.Contains("-1 coins", Assert.Throws<LedgerException>(() => player.Step()).Message);
    }
}
