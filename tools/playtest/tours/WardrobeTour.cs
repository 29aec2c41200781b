/*
 * Dresses the character for the first time, then opens the wardrobe and provokes each of its
 * popups before leaving with a new outfit. The steps depend on each other through the coins and
 * the pieces being tried on: a popup appears only in the right state, so moving a purchase or a
 * try-on changes what later taps open. Popup and FirstDress hold the repeated and the introductory
 * parts.
 */
using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Playtest;

/// <summary>The first dress-up, the wardrobe with its four popups, and the new outfit in the hall.</summary>
public sealed class WardrobeTour : ITour
{
    public string Area => "wardrobe";

    /// <summary>
    /// Play counts on this balance: the hair, hat and suit come first, and the coins must then fall
    /// short for the bag.
    /// </summary>
    public PlayerOptions Adjust(PlayerOptions options) => options with { Prepare = _ => SaveManager.Instance.DataInfo.coinNum = 640 };

    public void Play(Player player)
    {
        player.ReachHall();
        FirstDress(player);

        var panel = player.OpenDressUp();
        player.Shot("wardrobe-open");
        player.Tap("colour2");
        player.TryOn(ClothesPartType.hair, "clothes6");
        // The hair is tried on but not bought here, which is what makes both the back and the
        // confirm button ask something.
        Popup<UI_NotSaveAvatarPanel>(player, panel.backBtn, "leave");
        Popup<UI_NotPurchaseClothesHintPanel>(player, panel.confirmBtn, "locked-hair");
        Popup<UI_CoinBuyConfirmPanel>(player, panel.swDetailPanel.coinBuyBtn, "buy");

        player.Wear(ClothesPartType.hair, "clothes6");
        player.Wear(ClothesPartType.hat, "clothes9");
        player.Wear(ClothesPartType.suit, "clothes10");
        player.Wait(0.5f);
        player.Shot("wardrobe-bought");
        player.TryOn(ClothesPartType.bag, "clothes9");
        player.Wait(2);
        player.Shot("wardrobe-locked");
        Popup<UI_NotPurchaseClothesHintPanel>(player, panel.confirmBtn, "locked-bag");
        Popup<UI_CoinNotEnoughPanel>(player, panel.swDetailPanel.coinBuyBtn, "not-enough");

        // The bag that could not be paid for is swapped for another first, since confirming with
        // it on opened the hint panel above.
        player.Wear(ClothesPartType.bag, "clothes2");
        player.Tap(panel.confirmBtn);
        player.PanTo(player.Hall().ha_tiko);
        player.Shot("wardrobe-in-the-hall");
    }

    private static void FirstDress(Player player)
    {
        player.Wait(1.6f);
        player.Shot("wardrobe-first");
        player.PutOn(Piece.socks);
        player.PutOn(Piece.jacket);
        player.Wait(0.2f);
        player.Shot("wardrobe-first-half");
        // Two of the five pieces are on in the half-way picture; these three complete the outfit.
        foreach (var piece in new[] { Piece.pants, Piece.shoes, Piece.hat })
            player.PutOn(piece);
        player.Wait(1.05f);
        player.Shot("wardrobe-first-done");
        player.Wait(1.1f);
    }

    /// <summary>
    /// Waiting for the panel by its type makes a wrong or missing popup fail the tour, and closing
    /// it leaves the wardrobe free for the next tap.
    /// </summary>
    private static void Popup<T>(Player player, Button opener, string name) where T : DressUpPopup
    {
        player.Tap(opener);
        var popup = player.WaitForPanel<T>();
        player.Shot($"wardrobe-popup-{name}");
        player.Tap(popup.closeBtn);
    }
}
