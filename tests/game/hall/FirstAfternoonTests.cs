/*
 * Plays one long story through the player's touches and checks the saved data after each stage: a
 * purchase refused for lack of coins, a cure and its reward, a medal hung, new chairs, then the
 * same purchase paid for. The order matters, since the cure earns the coins and the medal that
 * later steps use. A relaunch at the end must show all of it again.
 */
using static PetClinic.Game.Hall.ClothesPartType;

namespace PetClinic.Game.Tests.Hall;

/// <summary>A first afternoon at the clinic, by touch alone from an empty data folder, and all of it there the next day.</summary>
public sealed class FirstAfternoonTests : IDisposable
{
    /// <summary>The cheapest item: one cure pays for it, none does not.</summary>
    private const string Shorts = "clothes5";

    private const int Chairs = 2;

    /// <summary>
    /// A fixed seed, so that chance falls the same way in each run.
    /// </summary>
    private readonly Player player = new(new PlayerOptions { Seed = 5 });

    /// <summary>
    /// Read anew at each use, because the relaunch replaces the manager and its data.
    /// </summary>
    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    private HallRoom Hall => player.Hall();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AChildEarnsAndHangsAMedalRedecoratesAndBuysAndFindsItAllAgain()
    {
        player.ReachHall();
        player.DressMascot();
        Assert.True(UI_MainChangeClothesPanel.IsCoinLocked(pants, Shorts));
        // Taken from the table, so a changed price does not break the sums below.
        int price = pants.Row().lockDetail.Single(detail => detail.clothesName == Shorts).needCoin;

        var panel = player.OpenDressUp();
        player.TryOn(pants, Shorts);
        player.Tap("buyBtn");
        player.Tap(player.WaitForPanel<UI_CoinNotEnoughPanel>().confirmBtn);
        LeaveDressUp(panel);
        // The refused purchase must leave the coins at zero.
        Assert.Equal(0, Saved.coinNum);

        player.TapClient();
        // Noted before the cure, since the reward is worked out from the sickness afterwards.
        var sickness = TreatGame.treatSickType;
        player.CurePatient();
        player.AcceptReward();
        int reward = Ha_SickCtrl.GetSickRewardCoin(sickness);
        Assert.Equal((1, reward), (Saved.treatAnimalTimes, Saved.coinNum));

        player.OpenMedalEditor();
        player.DropMedal(1, player.InMedalWindow(0, 0));
        player.CloseMedalEditor();
        Assert.Equal([1], Saved.medalWindowData.Keys);

        // Clients must be there before the chairs change, to show that they are given places at
        // the new ones.
        player.WaitForClients(2);
        player.StartDecorating();
        player.WearStyle(HallRoom.DecoType.chair, Chairs);
        player.FinishDecorating();
        var places = Hall.changeDecoList.OfType<Ha_ChangeDecoChair>().Single().GetNowWaitAreas();
        // Clients without a wait area are left out.
        Assert.All(Hall.sickCtrl.nowClients.Where(client => client.tarWaitArea is not null), client => Assert.Contains(client.tarWaitArea, places));

        panel = player.OpenDressUp();
        player.Wear(pants, Shorts);
        player.Tap(panel.confirmBtn);
        // The one reward pays for the item, and what is left must be the same before and after the
        // relaunch.
        int left = reward - price;
        Assert.Equal(left, Saved.coinNum);

        player.Relaunch();
        player.ReachHall();
        Assert.Equal((1, left), (Saved.treatAnimalTimes, Saved.coinNum));
        Assert.False(UI_MainChangeClothesPanel.IsCoinLocked(pants, Shorts));
        Assert.Contains(Saved.clothesPartDatas, part => part is { partType: pants, nowSeleClothesName: Shorts, isWear: true });
        Assert.NotNull(player.TryFind("medalWindow/medal_1"));
        var chairs = Hall.changeDecoList.OfType<Ha_ChangeDecoChair>().Single();
        // The chosen style has to be worn again, not just remembered as an index.
        Assert.Equal((Chairs, true), (chairs.decoIndex, chairs.isWear));
    }

    private void LeaveDressUp(UI_MainChangeClothesPanel panel)
    {
        player.Tap(panel.backBtn);
        // The panel about unsaved clothes is confirmed only if it shows; either way the wait below
        // makes sure that the dress-up has closed.
        if (player.TryFind<UI_NotSaveAvatarPanel>() is not null)
            player.Tap(player.WaitForPanel<UI_NotSaveAvatarPanel>().confirmBtn);
        player.WaitUntil(() => !player.Sees<UI_MainChangeClothesPanel>(), "the dress-up to close");
    }
}
