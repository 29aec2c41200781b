/*
 * Ties one icon view of the loading page to whichever app it currently shows. The constructor
 * wires the tap once; each SetData swaps the data, hides the old picture and asks the cache for
 * the new one, which OnIconLoaded reveals.
 */
namespace PetClinic.Game.Services.TikoFMK;

public sealed partial class LoadingPromoPage
{
    /// <summary>One icon of the page. Its picture shows once the icon cache has it; a tap opens the app's store page.</summary>
    public sealed class IconItem
    {
        public PromoItemData dataSource = new();
        public ImageView icon;
        public CachedFile? iconFile;

        public IconItem(Node view)
        {
            icon = view.RequireChild("icon").Require<ImageView>();
            icon.Node.Active = false;
            // The handler reads dataSource at the moment of the tap, so this one subscription
            // serves every later SetData.
            view.Require<Button>().Clicked += () =>
            {
                ZarnUtils.OpenInStore(dataSource.link);
                PromoIconManager.Instance.LogEvent($"L{dataSource.name}点击的次数");
            };
        }

        public void SetData(PromoItemData data)
        {
            dataSource = data;
            iconFile = LocalFileManager.Instance.Get(data.iconUri);
            // Hidden before the request, since hiding afterwards would undo a callback that ran at
            // once.
            icon.Node.Active = false;
            iconFile.GetIcon(OnIconLoaded);
            PromoIconManager.Instance.LogEvent($"L{data.name}出现的次数");
        }

        private void OnIconLoaded(Sprite sprite)
        {
            if (!icon.IsAlive())
                return;
            icon.Sprite = sprite;
            icon.Node.Active = true;
        }
    }
}
