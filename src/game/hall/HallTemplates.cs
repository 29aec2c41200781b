/*
 * Ties the addresses of the hall's assets to the methods that build them. Register hands over
 * delegates and builds no template itself. The addresses are plain strings, so whoever loads one
 * has to repeat it exactly.
 */
namespace PetClinic.Game.Hall;

/// <summary>The templates of the hall: the room, its clients, animals and coins, and its panels.</summary>
public static class HallTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.Register("rooms/HallRoom", HallRoomTemplate.Build);
        assets.Register("hall/coin", CoinTemplates.Coin);
        assets.Register("hall/coinPs", CoinTemplates.Burst);
        assets.Register("panels/UI_EditMedalPanel", EditMedalPanelTemplate.Build);
        assets.Register("panels/UI_ShowMedalPanel", ShowMedalPanelTemplate.Build);
        // The loop variable is new in each round, so each lambda keeps its own client.
        foreach (var client in Enum.GetValues<ClientType>())
            assets.Register(ClientTemplate.AddressOf(client), () => ClientTemplate.Build(client));
        // The value none is skipped. The member's name becomes part of the address, as cat_dark
        // gives hall/animals/cat_dark, so renaming a member moves its asset.
        foreach (var kind in Enum.GetValues<AnimalType>().Where(kind => kind != AnimalType.none))
            assets.Register($"hall/animals/{kind}", () => HallAnimalTemplate.Build(kind));
        assets.Register("panels/UI_InitialChangeClothesPanel", FirstDressTemplate.Build);
        assets.Register("panels/UI_MainChangeClothes", DressUpTemplate.Build);
        assets.Register("panels/UI_NotSaveAvatar", DressUpPopupTemplates.NotSaveAvatar);
        assets.Register("panels/UI_CoinBuyConfirmPanel", DressUpPopupTemplates.CoinBuyConfirm);
        assets.Register("panels/UI_CoinNotEnoughPanel", DressUpPopupTemplates.CoinNotEnough);
        assets.Register("panels/UI_NotPurchaseClothesHintPanel", DressUpPopupTemplates.NotPurchaseClothesHint);
    }
}
