/*
 * Drives a seeded returning player out of the hall and back, by a back button or a relaunch, and
 * checks that the hall stands alone and works. Both tests finish in AssertHallIsUp, which reads
 * the rooms off the stage's roots and then waits for a client to arrive with an animal. Saved goes
 * through the SaveManager singleton on each use, so after a relaunch it reads the record held
 * then.
 */
using static PetClinic.Game.Hall.ClothesPartType;

namespace PetClinic.Game.Tests.Hall;

/// <summary>However the hall was left, and whatever its stored map holds, it comes back with its furniture and clients.</summary>
public sealed class HallRecordTests : IDisposable
{
    private const string Shorts = "clothes5";
    private const int Chairs = 2;

    private readonly Player player = new(new PlayerOptions { Seed = 9 }.AsReturningPlayer());

    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheHallLeftByABackButtonIsThereOnTheWayBackAndAfterARelaunch()
    {
        player.ReachHall();
        player.WaitForClient();
        var back = Kit.BackButton(player.Hall().canvas.Node, "hallBackBtn");
        back.Node.Add(new Back_Btn { backSceneName = RoomNameType.StartRoom });
        player.Step();

        player.Tap(back.Node);
        player.WaitForRoom(RoomNameType.StartRoom);
        // The hall's root has to be gone, not just hidden behind the start room, or its name would
        // turn up in this list as well.
        Assert.Equal(["StartRoom"], Rooms());

        player.EnterHall();
        AssertHallIsUp();

        player.Relaunch();
        player.ReachHall();
        AssertHallIsUp();
    }

    [Fact]
    public void AnEmptyStoredHallGivesWayToTheFirstOneAndCostsNothingElse()
    {
        player.ReachStartRoom();
        Saved.coinNum = 140;
        Saved.treatAnimalTimes = 3;
        Saved.rewardMedals.AddRange(Enumerable.Range(1, 3).Select(id => new MedalData { medalId = id, isRead = true }));
        Saved.medalWindowData[1] = new() { medalIndex = 1, lpos = new(40, -20) };
        // The shorts are chosen and also taken off the lock list, so the check with IsCoinLocked
        // after the relaunch shows that ownership survived along with the choice.
        Saved.clothesPartDatas.Single(part => part.partType == pants).nowSeleClothesName = Shorts;
        Saved.clothesLockDetailDic[pants].RemoveAll(detail => detail.clothesName == Shorts);
        Saved.hallDecoDatas.Add(new() { decoType = HallRoom.DecoType.chair, decoIndex = Chairs, isWear = true });
        SaveManager.Instance.SaveMyDataInfo();
        // The player's record is saved first and stays whole; only the map under the hall's own
        // key is emptied, which is what sets the two kinds of loss apart.
        player.Stage.Machine.Store.Save(SaveManager.KeyOf(RoomNameType.HallRoom), new RecordMap());

        player.Relaunch();
        player.ReachHall();
        player.WatchAnyAward();

        AssertHallIsUp();
        Assert.Equal((140, 3, 3), (Saved.coinNum, Saved.treatAnimalTimes, Saved.rewardMedals.Count));
        Assert.NotNull(player.TryFind("medalWindow/medal_1"));
        Assert.Contains(Saved.clothesPartDatas, part => part is { partType: pants, nowSeleClothesName: Shorts, isWear: true });
        Assert.False(UI_MainChangeClothesPanel.IsCoinLocked(pants, Shorts));
        var chairs = player.Hall().changeDecoList.OfType<Ha_ChangeDecoChair>().Single();
        Assert.Equal((Chairs, true), (chairs.decoIndex, chairs.isWear));
    }

    /// <summary>
    /// Roots without a RoomBase are left out, so other objects on the stage don't disturb the
    /// comparison.
    /// </summary>
    private List<string> Rooms() =>
        [.. player.Stage.Roots.Where(root => root.Get<RoomBase>() is not null).Select(root => root.Name)];

    private void AssertHallIsUp()
    {
        Assert.Equal(["HallRoom"], Rooms());
        Assert.NotEmpty(player.Hall().changeDecoList);
        Assert.True(player.Sees<Ha_ChangeDecoChair>(chairs => chairs.Node.IsActiveInTree));
        var client = player.WaitForClient();
        Assert.NotNull(client.holdAnimal);
    }
}
