namespace PetClinic.Game.Services.TikoFMK;

/// <summary>
/// The loading overlay's promotion page: one icon for each place of the promotion data, picked afresh at every showing. Its
/// dots (<see cref="LoadingDots"/>) play whether or not there are icons.
/// </summary>
public sealed partial class LoadingPromoPage : Component
{
    /// <summary>Where each place of the page lies in "games", in place order; places beyond the list are stacked in the middle.</summary>
    public Vector2[] places = [];

    public bool isFirst = true;
    public Node container = null!;
    public Node tpl = null!;
    public List<IconItem> items = [];

    /// <summary>Fills the page with a fresh pick of the promoted apps, making its icons the first time there are any.</summary>
    public void Show()
    {
        if (isFirst)
        {
            container = Node.RequireChild("games");
            tpl = Node.RequireChild("item");
            items = [];
            isFirst = false;
        }

        Node.Active = true;
        var list = PromoIconManager.Instance.GetLoadingPromo();
        if (items.Count == 0 && list.Length > 0)
        {
            for (int i = 0; i < list.Length; i++)
            {
                var view = tpl.Copy(container);
                view.LocalPosition = places.ElementAtOrDefault(i).WithZ(0);
                view.Active = true;
                items.Add(new IconItem(view));
            }
        }

        for (int i = 0; i < items.Count && i < list.Length; i++)
            items[i].SetData(list[i]);
    }
}
