/*
 * Builds the nodes that the wish components expect. Those look up children by name, so "hintSR",
 * "wander" and the toy names must match the lookups in Tr_WanderBubble, Tr_ToolWBtn and
 * Tr_WanderStuff.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Lays out the wish bubble, the two wish buttons and the item they hand out.</summary>
internal static class WishTemplates
{
    public static Sprite SpriteOf(WanderType wish) => Sprite.Named($"treatment/wishes#{wish}");

    /// <summary>The toys are rigs, so that they can come alive in the patient's lap.</summary>
    public static Node AddItemModel(Node room)
    {
        // Stays inactive as a model; Tr_ToolWBtn copies it and activates the copy.
        var item = room.AddChild(new Node("wanderStuff") { Active = false });
        item.Add(new SortGroup());
        item.Add(new SpriteView());
        item.AddColliderBox(1.6f, 1.6f);
        item.Add(new Tr_WanderStuff { canMove = true });
        // Each rig is named after its enum value, which SetWanderType uses to find it; treats have
        // no such child and show a flat picture.
        foreach (var toy in TreatGame.wanderToyTypeList)
            item.AddChild(new Node(toy.ToString()) { Active = false }).AddSkeleton($"toys/{toy}");
        return item;
    }

    public static void AddBubble(Node treatment)
    {
        var bubble = treatment.AddChild("wanderBubble", HallRoom.CalculateScale(4.3f, 4.1f), HallRoom.CalculateScale(3.5f, 4.05f));
        bubble.Add(new SortGroup { Order = TreatOrder.WishBubble });
        bubble.AddSprite("cloud", "ui/panels#thought", scale: 0.9f);
        bubble.AddChild(new Node("hintSR") { LocalScale = new(0.9f) }).Add(new SpriteView());
        bubble.Add(new Tr_WanderBubble());
    }

    public static void AddButtons(Node canvas)
    {
        AddButton(canvas, "toyBtn", Kit.CornerInset, isToys: true);
        AddButton(canvas, "foodBtn", Kit.CornerInset + 180, isToys: false);
    }

    private static void AddButton(Node canvas, string name, float x, bool isToys)
    {
        var button = Kit.RoundButton(canvas, name, null, Tone.Pink).At(Anchor.BottomLeft, x, 108).Node;
        button.Add(new SortLayer { Order = TreatOrder.WishButtons });
        // The picture must not catch the pointer: Tr_ToolWBtn.IsHitUI expects the button's own
        // node on top.
        button.AddWidget("wander").Node.Add(new ImageView()).Untouchable().At(0, 4).Scaled(0.68f);
        button.AddColliderBox();
        button.Add(new Tr_ToolWBtn { isToys = isToys });
    }
}
