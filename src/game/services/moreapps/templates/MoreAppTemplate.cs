using PetClinic.Game.Services.BaseAdapt;

namespace PetClinic.Game.Services;

/// <summary>
/// Lays out the start room's side bar: a short list at the right edge, between the clouds and the rating button, or in the
/// seasonal form one scrolling column in the same place. The left edge holds the scrolling column of cached icons
/// (<see cref="MoreAppsViewTemplate"/>), so the side bar's second list is kept empty. All stay empty until the server has
/// answered.
/// </summary>
public static class MoreAppTemplate
{
    private const int CanvasOrder = 110;
    private const float ListWidth = 250;
    private const float IconSide = 176;

    /// <summary>Top and bottom margins, kept clear of the corners' buttons.</summary>
    private static readonly Vector2 LeftMargins = new(250, 100);

    private static readonly Vector2 RightMargins = new(200, 260);

    /// <summary>The seasonal column fills the right list's place.</summary>
    private static readonly Vector2 ColumnSize = new(ListWidth, Screen.Height - RightMargins.X - RightMargins.Y);

    public static Node Build()
    {
        var canvas = new Node(nameof(MoreApp)).AddCanvas(CanvasOrder).Node;
        MoreAppsViewTemplate.Build(canvas);
        var bar = canvas.AddWidget("moreApps").Stretched().Node;
        var template = ItemTemplate(canvas);
        AddList(bar, "l", Anchor.Left, template);
        AddList(bar, "r", Anchor.Right, template);
        AddColumn(bar, template);
        bar.Add(new MoreApp
        {
            m_llayout = EAppIconLayout.ConstraitBetweenWidgets,
            m_lborderRange = LeftMargins,
            m_rlayout = EAppIconLayout.ConstraitBetweenWidgets,
            m_rborderRange = RightMargins,
            m_ifShowSubList = false,
            m_defChristSize = ColumnSize,
        });
        return canvas.Parent!;
    }

    private static void AddList(Node bar, string name, Vector2 edge, Node template)
    {
        var list = bar.AddWidget(name);
        (list.AnchorMin, list.AnchorMax, list.Pivot, list.Size) = (edge, edge, edge, new(ListWidth, 0));
        list.Node.Add(new StackLayout { FitsContent = true });
        list.Node.Add(new BaseAdapter { adaptView = template });
    }

    /// <summary>The seasonal form's scrolling column, in the middle of the right edge.</summary>
    private static void AddColumn(Node bar, Node template)
    {
        var scroll = bar.AddScrollView("ChristmasSV");
        var place = scroll.Node.AsWidget();
        (place.AnchorMin, place.AnchorMax, place.Pivot, place.Size) = (Anchor.Right, Anchor.Right, Anchor.Right, ColumnSize);
        place.AnchoredY = (RightMargins.Y - RightMargins.X) / 2;

        // Measured from its top, as the column's items are.
        scroll.Viewport.Pivot = Anchor.Top;
        scroll.Content.Node.Add(new StackLayout { FitsContent = true });
        scroll.Content.Node.Add(new BaseAdapter { adaptView = template });
        Kit.Text(scroll.Node, "ad", "Ad", 30).Sized(80, 40).At(Anchor.Bottom, 0, 20);
        scroll.Node.Active = false;
    }

    /// <summary>An icon leaning in its place, in a cream ring, with the badge at its corner. Kept switched off.</summary>
    private static Node ItemTemplate(Node canvas)
    {
        var item = canvas.AddWidget("appItem").Sized(MoreApp.AppItem.ICON_SIZE.X, MoreApp.AppItem.ICON_SIZE.Y).Node;
        var target = item.AddButton("target", "promotion/promo#frame");
        target.Widget.Size = new(IconSide);
        target.Image.LeastTouchSize = new(IconSide);
        Kit.Icon(target.Node, "ring", "promotion/promo#ring").Sized(IconSide + 8, IconSide + 8);
        Kit.Icon(target.Node, "moreapp", "promotion/promo#badge").At(IconSide / 2 - 14, IconSide / 2 - 14);
        item.Active = false;
        return item;
    }
}
