using PetClinic.Game.Framework;
using PetClinic.Playtest;
namespace PetClinic.Desktop.Tests;

/// <summary>What a player would miss if it were lost, as the game itself reads it from a data folder.</summary>
public sealed record SavedRecord(int Coins, int Cures, int[] Medals, int[] HungMedals, int Outfit, int Decoration, int Locks, int Spent)
{
    /// <summary>Launches the game without a window on the folder, reads the record before the first frame, and plays on into the
    /// hall: the launch must get that far without an error.</summary>
    public static SavedRecord Read(string folder)
    {
        SavedRecord? read = null;
        using var player = new Player(new PlayerOptions { DataFolder = folder, Prepare = _ => read = Of(SaveManager.Instance.DataInfo) });
        player.ReachHall();
        return read!;
    }

    public static SavedRecord Of(MyDataInfo saved)
    {
        var locks = saved.clothesLockDetailDic.Values.SelectMany(part => part).ToList();
        return new(
            saved.coinNum, saved.treatAnimalTimes, [.. saved.rewardMedals.Select(medal => medal.medalId)], [.. saved.medalWindowData.Keys.Order()],
            saved.clothesPartDatas.Count, saved.hallDecoDatas.Count, locks.Count, -locks.Sum(detail => detail.needCoin));
    }

    /// <summary>Nothing is lost since then: the same cures, no medal fewer, the same outfit and hall, and every coin either
    /// still there or paid for an item that was unlocked since.</summary>
    public void AssertKeeps(SavedRecord before)
    {
        Assert.Equal(before.Cures, Cures);
        Assert.Superset(before.Medals.ToHashSet(), Medals.ToHashSet());
        Assert.Superset(before.HungMedals.ToHashSet(), HungMedals.ToHashSet());
        Assert.Equal((before.Outfit, before.Decoration), (Outfit, Decoration));
        Assert.True(Locks <= before.Locks, "An item was locked again.");
        Assert.Equal(before.Coins - (Spent - before.Spent), Coins);
    }
}
