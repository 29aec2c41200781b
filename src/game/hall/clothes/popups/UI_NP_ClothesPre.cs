/*
 * Fills the offer from a wardrobe button: hair is shown as copies of the button's nodes, anything
 * else as a plain sprite, and the price follows. OnCreate finds the targets by name and must have
 * run before SetData.
 */
namespace PetClinic.Game.Hall;

/// <summary>The picture and the price of a locked item.</summary>
public sealed class UI_NP_ClothesPre : Component
{
    public Node hairPar = null!;
    public ImageView preImg = null!;
    public ImageView coinImg = null!;
    public NumberLabel coinText = null!;

    public void SetData(ClothesPartBtn partBtn)
    {
        // The button must be showing a preview, as both branches read from it.
        var preview = partBtn.ShownPreview!;
        bool isHair = partBtn is ClothesPartBtn_Hair;
        (hairPar.Active, preImg.Node.Active) = (isHair, !isHair);
        if (isHair)
        {
            CopyUnderHairPar(partBtn.Node.RequireChild(ClothesPartBtn_Hair.HeadName));
            CopyUnderHairPar(preview).RequireChild(ClothesPartBtn_Hair.OutlineName).Active = false;
        }
        else
        {
            preImg.Sprite = preview.Require<ImageView>().Sprite;
        }

        // An item without lock details is priced at 0.
        coinText.Value = UI_MainChangeClothesPanel.GetLockDetail(partBtn)?.needCoin ?? 0;
    }

    protected override void OnCreate()
    {
        hairPar = Node.RequireInChild("hairPar");
        preImg = Node.RequireInChild<ImageView>("preImg");
        coinImg = Node.RequireInChild<ImageView>("coinImg");
        coinText = Node.RequireInChild<NumberLabel>("coinText");
    }

    private Node CopyUnderHairPar(Node model)
    {
        // The copy keeps its offset but drops the model's scale, so hairPar alone sets the size of
        // head and hair.
        var copy = model.Copy(hairPar);
        (copy.LocalPosition, copy.LocalScale) = (model.LocalPosition, Vector2.One);
        return copy;
    }
}
