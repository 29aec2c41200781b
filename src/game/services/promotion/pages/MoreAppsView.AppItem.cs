namespace PetClinic.Game.Services.TikoFMK;

public sealed partial class MoreAppsView
{
    /// <summary>One app of the column: a tap opens its store page; its icon shows once the icon cache has it.</summary>
    public sealed class AppItem
    {
        public Node ui;
        public PromoItemData dataSource;
        public ImageView icon;
        public Widget rt;
        public CachedFile iconFile;

        /// <summary>Binds a view to its app. The icon is not asked for yet.</summary>
        public AppItem(Node view, PromoItemData data)
        {
            (ui, dataSource, rt) = (view, data, view.AsWidget());
            view.Require<Button>().Clicked += () =>
            {
                ZarnUtils.OpenInStore(dataSource.link);
                PromoIconManager.Instance.LogEvent($"M{dataSource.name}点击的次数");
            };
            icon = view.RequireChild("icon").Require<ImageView>();
            icon.Node.Active = false;
            iconFile = LocalFileManager.Instance.Get(data.iconUri);
        }

        public void RequestIcon() => iconFile.GetIcon(sprite =>
        {
            if (!icon.IsAlive())
                return;
            icon.Sprite = sprite;
            icon.Node.Active = true;
        });
    }
}
