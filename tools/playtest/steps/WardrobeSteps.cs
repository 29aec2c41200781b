using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Playtest;

/// <summary>Dressing the mascot: on the first visit, and in the dress-up.</summary>
public static class WardrobeSteps
{
    /// <summary>Until a panel has popped in, or a dropped piece has landed.</summary>
    private const float SettleSeconds = 0.35f;

    /// <summary>On the first visit to the hall: drags all five pieces onto the mascot and waits for the panel to close.</summary>
    public static void DressMascot(this Player player)
    {
        foreach (var piece in Enum.GetValues<Piece>())
            player.PutOn(piece);
        player.WaitUntil(() => !player.Sees<UI_InitialChangeClothesPanel>(), "the first dress-up to close");
    }

    public static void PutOn(this Player player, Piece type)
    {
        var piece = player.Find<UI_IC_ClothesPart>(piece => piece.clothesPartType == type);
        player.Wait(SettleSeconds);
        player.Drag(piece, piece.tarEndTf);
        player.WaitUntil(() => !piece.Node.Active, $"the {type} to be put on", 1);
    }

    public static UI_MainChangeClothesPanel OpenDressUp(this Player player)
    {
        player.Tap("changeClothesBtn");
        return player.WaitForPanel<UI_MainChangeClothesPanel>();
    }

    /// <summary>In the dress-up: selects the part and steps to the item, without committing it.</summary>
    public static void TryOn(this Player player, ClothesPartType part, string item)
    {
        var panel = player.Find<UI_MainChangeClothesPanel>();
        var button = player.Find<ClothesPartBtn>(button => button.partType == part);
        if (panel.nowSeleClothesPartType != part)
            player.Tap(button);
        for (int steps = 0; steps < part.Row().clothesNames.Count && button.nowClothesName != item; steps++)
            player.Tap(panel.swDetailPanel.rBtn);
        player.WaitUntil(() => button.nowClothesName == item, $"{part} {item}", 1);
    }

    /// <summary>In the dress-up: steps to the item and switches it on, buying it if it is locked.</summary>
    public static void Wear(this Player player, ClothesPartType part, string item)
    {
        player.TryOn(part, item);
        var button = player.Find<UI_MainChangeClothesPanel>().nowSeleClothesPartBtn;
        if (button.ShowsLocked)
        {
            player.Tap("swdetailPanel/buyBtn");
            player.Tap(player.WaitForPanel<UI_CoinBuyConfirmPanel>().confirmBtn);
        }
        else if (!button.ShowsCommitted)
        {
            player.Tap("swdetailPanel/switchPanel");
        }
    }

    /// <summary>Waits until the panel is there and has popped in.</summary>
    public static T WaitForPanel<T>(this Player player) where T : UIBase
    {
        var panel = player.Find<T>();
        player.Wait(SettleSeconds);
        return panel;
    }
}
