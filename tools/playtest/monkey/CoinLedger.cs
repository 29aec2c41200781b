namespace PetClinic.Playtest;

/// <summary>
/// Watches the coins after every frame. A rise must be the reward of the open reward panel, at one of its rates, and only once
/// for each showing; a fall must be the price of the items whose locks went in that frame. Coins never go below zero.
/// </summary>
public sealed class CoinLedger
{
    private int coins;
    private int paidRewards;
    private UI_TreatGetRewardPanel? rewardPanel;
    private List<(ClothesPartType Part, ClothesPartLockDetail Lock)> locks = [];

    public CoinLedger(Player player)
    {
        Rebase();
        player.Stepped += Check;
    }

    public int Rewards { get; private set; }
    public int Purchases { get; private set; }

    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    /// <summary>After a launch: what was saved before must be what the new run loaded.</summary>
    public void Relaunched()
    {
        if (Saved.coinNum != coins)
            throw new LedgerException($"{coins} coins before the relaunch, {Saved.coinNum} after it");
        Rebase();
    }

    private void Rebase()
    {
        coins = Saved.coinNum;
        locks = Locks();
        rewardPanel = OpenRewardPanel();
    }

    private void Check()
    {
        int now = Saved.coinNum;
        if (now < 0)
            throw new LedgerException($"{now} coins");
        if (now > coins)
            ExplainRise(now - coins);
        else if (now < coins)
            ExplainFall(coins - now);

        coins = now;
        locks = Locks();
        var panel = OpenRewardPanel();
        if (panel != rewardPanel)
            paidRewards = 0;
        rewardPanel = panel;
    }

    private void ExplainRise(int rise)
    {
        int reward = Ha_SickCtrl.GetSickRewardCoin(TreatGame.treatSickType);
        var rates = rewardPanel?.cursorRateDetails.Select(zone => zone.rate).Append(1) ?? [];
        if (rewardPanel is null || paidRewards > 0 || !rates.Any(rate => rate * reward == rise))
            throw new LedgerException($"{rise} coins came with no reward to explain them (a reward of {reward} for {TreatGame.treatSickType}, open panel: {rewardPanel is not null}, paid already: {paidRewards})");
        paidRewards++;
        Rewards++;
    }

    private void ExplainFall(int fall)
    {
        var now = Locks();
        int prices = locks.Where(entry => !now.Contains(entry)).Sum(entry => entry.Lock.needCoin);
        if (prices != fall)
            throw new LedgerException($"{fall} coins went, but the items unlocked cost {prices}");
        Purchases++;
    }

    private static List<(ClothesPartType, ClothesPartLockDetail)> Locks() =>
        [.. Saved.clothesLockDetailDic.SelectMany(part => part.Value.Select(detail => (part.Key, detail)))];

    private static UI_TreatGetRewardPanel? OpenRewardPanel() =>
        GameUI.Instance is { } ui ? ui.uiIns_List.OfType<UI_TreatGetRewardPanel>().FirstOrDefault() : null;
}
