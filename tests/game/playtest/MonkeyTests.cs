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
        Assert.True(monkey.Coins.Rewards > 0, monkey.ReachedReport);
    }

    [Fact]
    public void CoinsThatNoRewardOrPurchaseExplainsFailTheRun()
    {
        using var player = new Player();
        _ = new CoinLedger(player);
        player.ReachStartRoom();
        SaveManager.Instance.DataInfo.coinNum += 5;
        Assert.Contains("5 coins came with no reward", Assert.Throws<LedgerException>(() => player.Step()).Message);
        SaveManager.Instance.DataInfo.coinNum -= 3;
        Assert.Contains("3 coins went, but the items unlocked cost 0", Assert.Throws<LedgerException>(() => player.Step()).Message);
    }
}
