/*
 * Builds the node trees of the dress-up's popups. Each public method gives Popup a component, a
 * tone and a callback that draws the story; Popup sets up canvas, backdrop and panel, runs the
 * callback, and adds the buttons and finally the component. The popup classes find their nodes by
 * the names given here, so a name must be changed in both places.
 */
namespace PetClinic.Game.Hall;

/// <summary>Lays out the dress-up's popups. Each tells its story in pictures: this, an arrow, that.</summary>
public static class DressUpPopupTemplates
{
    private const float Width = 880;
    private const float Height = 560;
    private const float StoryY = 36;
    private const float SideX = 215;

    /// <summary>So many coins become new clothes.</summary>
    public static Node CoinBuyConfirm() => Popup(new UI_CoinBuyConfirmPanel(), Tone.Yellow, story =>
    {
        AddPrice(story);
        Picture(story, "new_dress").At(SideX, 0).Scaled(1.15f);
    });

    /// <summary>The piggy bank is empty; cured patients bring coins.</summary>
    public static Node CoinNotEnough() => Popup(new UI_CoinNotEnoughPanel(), Tone.Sky, story =>
    {
        Picture(story, "empty_bank").At(-235, -26).Scaled(1.1f);
        // The advice has its own slot, and its pictures are placed relative to it: the patient at
        // -132 stands at 145 - 132 = 13 in the story.
        var advice = Kit.Slot(story, "advice", 440, 250, Tone.Yellow).At(145, 0).Node;
        Picture(advice, "patient").At(-132, 0);
        Picture(advice, "arrow").At(0, 0).Scaled(0.8f);
        Picture(advice, "coins").At(126, 0).Scaled(0.9f);
    });

    /// <summary>Out of the door, and the clothes stay on their hanger.</summary>
    public static Node NotSaveAvatar() => Popup(new UI_NotSaveAvatarPanel(), Tone.Orange, story =>
    {
        Picture(story, "dress_left_behind").At(-SideX, -20).Scaled(1.2f);
        Kit.Icon(story, "door", "door").Fitted(250, 250).At(90, -10);
        Kit.Icon(story, "question", "question").Fitted(170, 170).At(290, 20);
    });

    /// <summary>So many coins open the lock on this very item.</summary>
    public static Node NotPurchaseClothesHint() => Popup(new UI_NotPurchaseClothesHintPanel(), Tone.Pink, story =>
    {
        var offer = story.AddWidget("clothesPre").Node;
        // The price goes inside the offer, not straight into the story, because UI_NP_ClothesPre
        // looks for "coinText" and "coinImg" below its own node.
        AddPrice(offer);
        var slot = Kit.Slot(offer, "slot", 300, 320, Tone.Lilac).At(SideX + 5, 0).Node;
        // Copied hair comes in at scale one, so this factor decides how large it appears.
        slot.AddWidget("hairPar").Scaled(1.65f);
        // The shirt shows only until SetData puts in the item's own sprite; for hair the node is
        // switched off.
        Kit.Icon(slot, "preImg", "shirt").Fitted(250, 260);
        Kit.Icon(slot, "lock", "ui/buttons#coin-lock").At(128, 136);
        // Added after the nodes above, so that the names its OnCreate looks up are all there.
        offer.Add(new UI_NP_ClothesPre());
    });

    private static Node Popup(DressUpPopup popup, Tone tone, Action<Node> tell)
    {
        var root = new Node(popup.GetType().Name);
        // Order 310 lies above the dressing panels at 300 and the effects at 301.
        root.Add(new WidgetCanvas { Order = DressingRoom.PopupOrder });
        Kit.Backdrop(root);
        var panel = Kit.Panel(root, "panel", Width, Height, tone).At(0, 40).Node;
        tell(panel.AddWidget("story").At(0, StoryY).Node);
        Kit.CloseButton(panel).At(Anchor.Bottom, -170, 20);
        Kit.ConfirmButton(panel).At(Anchor.Bottom, 170, 20);
        // The component comes last, when the tree that its InitAll searches is complete.
        root.Add(popup);
        return root;
    }

    private static void AddPrice(Node story)
    {
        Kit.Icon(story, "coinImg", $"{DressUpTemplate.Sheet}#coins").At(-SideX, 60).Scaled(1.2f);
        // The "0" stands until the popup or the offer writes the real price.
        Kit.Number(story, "coinText", "0", 110).Sized(260, 110).At(-SideX, -95);
        Picture(story, "arrow").At(-10, 0).Scaled(1.2f);
    }

    private static ImageView Picture(Node parent, string name) => Kit.Icon(parent, name, $"{DressUpTemplate.Sheet}#{name}");
}
