namespace PetClinic.Game.Shell;

/// <summary>The pop-up panels; each is made from its row of the UI table.</summary>
public enum UIPanelEnum
{
    UI_MainChangeClothes = 1,
    UI_NotSaveAvatar = 2,
    UI_CoinBuyConfirmPanel = 4,
    UI_CoinNotEnoughPanel = 5,
    UI_TreatGetRewardPanel = 6,
    UI_EditMedalPanel = 7,
    UI_InitialChangeClothesPanel = 8,
    UI_NotPurchaseClothesHintPanel = 9,
    UI_InsideRewardAd = 10,
    UI_ShowMedalPanel = 11,
}
