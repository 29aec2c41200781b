namespace PetClinic.Game.Hall;

/// <summary>Offers the item that is still locked when an outfit is confirmed.</summary>
public sealed class UI_NotPurchaseClothesHintPanel : DressUpPopup
{
    public List<ClothesPartBtn> lockedCLothesParts = [];
    public UI_NP_ClothesPre clothesPre = null!;

    public override void InitAll()
    {
        base.InitAll();
        clothesPre = Node.RequireInChild<UI_NP_ClothesPre>("clothesPre");
    }

    /// <param name="args">The buttons that show a locked item, and what to call if the answer is yes.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        if (args.Length >= 2)
            (lockedCLothesParts, onConfirm) = (Argument<List<ClothesPartBtn>>(args, 0) ?? [], Argument<Action>(args, 1));
        if (lockedCLothesParts is [var first, ..])
            clothesPre.SetData(first);
    }

    public override void Hide() => SpawnManager.Instance.MyDestory(this, isReal: true);
}
