/*
 * Pins down Ha_CoinPanel.BurstsFor twice: by the exact bursts for chosen rewards, and by the total
 * and the number of cycles for every reward from 1 to 45.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>How the coin fly-in's burst lets out a reward: every coin once, in at most twenty steps of 0.05 s.</summary>
public sealed class CoinBurstTests
{
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(7, 1, 7, 0)]
    [InlineData(20, 1, 20, 0)]
    [InlineData(21, 2, 10, 1)]
    [InlineData(25, 2, 12, 1)]
    [InlineData(35, 2, 17, 1)]
    [InlineData(40, 2, 20, 0)]
    [InlineData(41, 3, 13, 2)]
    [InlineData(45, 3, 15, 0)]
    public void ALargeRewardComesInHandfulsAndTheRestOneByOne(int coins, int handful, int cycles, int rest)
    {
        var bursts = Ha_CoinPanel.BurstsFor(coins);

        // 25 coins make 12 handfuls of 2, and a second burst brings the one left over; 40 divide
        // evenly into 20 handfuls, so no second burst may appear.
        Burst[] expected = rest == 0 ? [new(handful, 0, cycles, 0.05f)] : [new(handful, 0, cycles, 0.05f), new(1, 0, rest, 0.05f)];
        Assert.Equal(expected, bursts);
    }

    [Fact]
    public void EveryRewardUpToTheLargestIsLetOutWholeWithinTwentySteps()
    {
        for (int coins = 1; coins <= 45; coins++)
        {
            var bursts = Ha_CoinPanel.BurstsFor(coins);
            Assert.Equal(coins, bursts.Sum(burst => burst.Count * burst.Cycles));
            Assert.All(bursts, burst => Assert.InRange(burst.Cycles, 1, 20));
        }
    }
}
