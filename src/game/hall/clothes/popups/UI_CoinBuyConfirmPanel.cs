namespace PetClinic.Game.Hall;

/// <summary>Asks whether to pay a price, and takes the coins. Saving them is left to the opener.</summary>
public sealed class UI_CoinBuyConfirmPanel : DressUpPopup
{
    public NumberLabel coinText = null!;
    public int costCoin;

    public override void InitAll()
    {
        base.InitAll();
        coinText = Node.RequireInChild<NumberLabel>("coinText");
    }

    /// <param name="args">The price, and what to call once it is paid.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        (costCoin, onConfirm) = (Argument<int>(args, 0), Argument<Action>(args, 1));
        coinText.Value = costCoin;
    }

    protected override void Confirm()
    {
        var saved = SaveManager.Instance.DataInfo;
        if (saved.coinNum < costCoin)
        {
            GameUI.Instance.ShowUI(UIPanelEnum.UI_CoinNotEnoughPanel);
            return;
        }

        saved.coinNum -= costCoin;
        base.Confirm();
        costCoin = 0;
    }
}
