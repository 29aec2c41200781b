using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Services;

/// <summary>
/// Lays out the scrolling column of promoted apps on a shelf at the left edge, between the settings corner and the street.
/// The shelf shows once the promotion data has filled it, so that the start room looks complete without it.
/// </summary>
public static class MoreAppsViewTemplate
{
    private const float ShelfWidth = 236;

    /// <summary>Kept clear above for the settings corner, and below for the street.</summary>
    private const float TopMargin = 250;

    private const float BottomMargin = 90;

    private const float EdgeInset = 18;
    private const float ShelfBorder = 16;
    private const float ItemSpacing = 14;
    private const float FrameWidth = 180;

    /// <summary>The frame keeps the shape it is drawn in, 208 by 216.</summary>
    private const float FrameHeight = FrameWidth * 216 / 208;
    private const float IconSide = 142;

    /// <summary>The frame's hollow lies a little above its middle.</summary>
    private const float IconRaise = 7;

    public static Node Build(Node canvas)
    {
        var root = canvas.AddWidget("moreAppsView").Stretched().Node;
        var shelf = Kit.Card(root, "shelf", ShelfWidth, Screen.Height - TopMargin - BottomMargin, Tone.Sky);
        shelf.At(Anchor.Left, EdgeInset, (BottomMargin - TopMargin) / 2).Pivoted(Anchor.Left);
        var scroll = shelf.Node.AddScrollView("sv");
        scroll.Node.AsWidget().Stretched(ShelfBorder, ShelfBorder);
        scroll.Viewport.Pivot = Anchor.Top;
        scroll.Viewport.Node.Require<Clip>().CornerRadius = 30;
        scroll.Content.Node.Add(new StackLayout { FitsContent = true, Spacing = ItemSpacing, Padding = ItemSpacing / 2 });
        root.Add(new MoreAppsView { tpl = ItemTemplate(root), container = scroll.Content, sr = scroll, shelf = shelf.Node });
        shelf.Node.Active = false;
        return root;
    }

    /// <summary>An app in a cream frame; the frame is the button, and the icon shows once the cache has it.</summary>
    private static Node ItemTemplate(Node root)
    {
        var item = root.AddButton("item", "promotion/promo#frame").Sized(FrameWidth, FrameHeight).Pivoted(Anchor.Top);
        item.Image.LeastTouchSize = new(FrameWidth);
        item.Node.AddImage("icon", "promotion/promo#frame").Sized(IconSide, IconSide).At(0, IconRaise);
        item.Node.Active = false;
        return item.Node;
    }
}
