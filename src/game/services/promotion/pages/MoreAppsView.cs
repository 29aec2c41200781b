namespace PetClinic.Game.Services.TikoFMK;

/// <summary>
/// A scrolling column of the publisher's other apps, one for each entry of the promotion data's plain list, in order. Icons
/// come from the icon cache, and each is asked for only once its item has scrolled into view.
/// </summary>
public sealed partial class MoreAppsView : Component
{
    /// <summary>How far below the visible area the top of an item may lie and still have its icon fetched.</summary>
    public const float LookAhead = 90;

    /// <summary>The item template, with a child "icon"; kept switched off.</summary>
    public Node tpl = null!;

    /// <summary>The scroll view's content, which holds the items; its parent is the visible area.</summary>
    public Widget container = null!;

    /// <summary>The items whose icons have not been asked for yet.</summary>
    public List<AppItem> items = [];

    public ScrollView sr = null!;

    /// <summary>What frames the column; hidden until it holds an app.</summary>
    public Node? shelf;

    protected override void OnStart()
    {
        if (PromoIconManager.Instance.Ready)
            DoInit();
        else
            PromoIconManager.Instance.OnReady += DoInit;
    }

    /// <summary>Makes one item for each promoted app and asks for the icons of those in view.</summary>
    public void DoInit()
    {
        PromoIconManager.Instance.OnReady -= DoInit;
        if (!Node.IsAlive())
            return;
        items = [];
        foreach (var game in PromoIconManager.Instance.GetMoreApps())
        {
            var view = tpl.Copy(container.Node);
            view.Name = $"item_{items.Count}";
            view.Active = true;
            items.Add(new AppItem(view, game));
        }

        if (shelf is not null)
            shelf.Active = items.Count > 0;

        // The items are laid out at the end of the frame; the check needs their places now.
        container.Node.Get<Layout>()?.Arrange();
        DoCheck();
        sr.Scrolled += DoCheck;
    }

    /// <summary>Asks for the icon of every item that has come into view, each once.</summary>
    public void DoCheck()
    {
        float h = container.Node.Parent!.AsWidget().Size.Y;
        items.RemoveAll(item =>
        {
            float y = item.ui.LocalY + container.Node.LocalY;
            if (y > 0 || y + LookAhead <= -h)
                return false;
            item.RequestIcon();
            return true;
        });
    }

    // The data lives for the run; a view left behind in a destroyed room must not be filled.
    protected override void OnDestroy() => PromoIconManager.Instance.OnReady -= DoInit;
}
