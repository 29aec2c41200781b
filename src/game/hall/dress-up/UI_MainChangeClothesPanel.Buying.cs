/*
 * Looks up the coin locks in the save data and removes one when its item is bought. Both ways to
 * buy end in UnlockAndWear, which takes no coins itself: the popup or CoinBuyClothesPart_direct
 * has to do that first. From Confirm, a successful purchase goes on to save the outfit and close
 * the panel.
 */
namespace PetClinic.Game.Hall;

// Coin locks, and the two ways to buy an item: from the detail strip, and when Confirm meets it.
public partial class UI_MainChangeClothesPanel
{
    private const string DefaultItemSuffix = "Def";

    public static ClothesPartLockDetail? GetLockDetail(ClothesPartBtn partBtn) =>
        GetLockDetail(partBtn.partType, partBtn.nowClothesName);

    /// <summary>
    /// Null means that no lock is recorded, either because the part has no list or because its list
    /// lacks the name.
    /// </summary>
    public static ClothesPartLockDetail? GetLockDetail(ClothesPartType partType, string? clothesName) =>
        Saved.clothesLockDetailDic.GetValueOrDefault(partType)?.Find(detail => detail.clothesName == clothesName);

    public static bool IsCoinLocked(ClothesPartType partType, string? clothesName) =>
        GetLockDetail(partType, clothesName) is { lockType: ClothesPartLockType.lockByCoin };

    public static bool CanUnDressClothesPart(ClothesPartBtn partBtn) =>
        !partBtn.nowClothesName.EndsWith(DefaultItemSuffix, StringComparison.Ordinal);

    /// <summary>Offers the shown item; the popup takes the coins.</summary>
    public void CoinBuyClothesPart()
    {
        if (GetLockDetail(nowSeleClothesPartBtn) is not { } lockDetail)
            return;

        // Having exactly the price is enough: 100 coins buy an item for 100 and leave 0.
        if (Saved.coinNum < lockDetail.needCoin)
            GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
        else
            GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinBuyConfirmPanel, lockDetail.needCoin, () => UnlockAndWear(lockDetail));
    }

    /// <summary>Pays for the shown item without asking.</summary>
    public void CoinBuyClothesPart_direct(ClothesPartLockDetail lockDetail)
    {
        if (Saved.coinNum < lockDetail.needCoin)
            return;

        Saved.coinNum -= lockDetail.needCoin;
        UnlockAndWear(lockDetail);
    }

    /// <param name="outfit">The buttons' own copies, so the item is among them once it is bought.</param>
    private void OfferAtConfirm(ClothesPartBtn unpaid, List<ClothesPartSaveData> outfit)
    {
        GameUI.Instance.ShowUI(UIPanelEnum.UI_NotPurchaseClothesHintPanel, new List<ClothesPartBtn> { unpaid }, (Action)BuyAndClose);

        void BuyAndClose()
        {
            var lockDetail = GetLockDetail(unpaid)!;
            // Checked here as well because CoinBuyClothesPart_direct returns silently when coins
            // are short, and the panel would then close with the item still locked.
            if (Saved.coinNum < lockDetail.needCoin)
            {
                GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
                return;
            }

            CoinBuyClothesPart_direct(lockDetail);
            DressUpClosePanel(outfit);
        }
    }

    private void UnlockAndWear(ClothesPartLockDetail lockDetail)
    {
        // The lock is taken from the selected part's list, so lockDetail must belong to that part.
        // Removal precedes both the save, which has to include it, and UpdateSwDetail, whose
        // listeners should find the item unlocked.
        Saved.clothesLockDetailDic[nowSeleClothesPartType].Remove(lockDetail);
        SaveManager.Instance.SaveMyDataInfo();
        EventManager.Instance.Send(EventID.OnUpdateCoin);
        UpdateSwDetail();
        onDressPreClothesPart?.Invoke(nowSeleClothesPartType, nowSeleClothesPartBtn.nowClothesName);
        swDetailPanel.DressUp(true);
    }
}
