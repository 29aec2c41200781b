namespace PetClinic.Game.Hall;

/// <summary>Says that the coins do not reach. Both buttons only close it.</summary>
public sealed class UI_CoinNotEnoughPanel : DressUpPopup
{
    protected override void Confirm()
    {
    }
}
