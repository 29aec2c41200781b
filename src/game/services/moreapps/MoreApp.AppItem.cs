/*
 * Carries one app from the server's answer to a tappable icon. The binding callback sets Obj and
 * index, then calls Init to find the view's parts and hide them, then LoadData to start the fetch
 * on the shared routineFactory. LoadIcon shows the badge and waits for the picture; Show displays
 * it and only then connects the tap. Init has to come before LoadData, since the routine uses the
 * parts it finds.
 */
namespace PetClinic.Game.Services;

public sealed partial class MoreApp
{
    /// <summary>One icon of a more-apps list. It fetches its picture once its view is bound, and opens the app when tapped.</summary>
    public sealed class AppItem : IDisposable
    {
        public static readonly Vector2 ICON_SIZE = new(215, 215);

        /// <summary>How far the side lists' icons lean, in degrees, one way and then the other.</summary>
        public static readonly Vector3 SCALE_RANGE = new(0, 0, 8);

        private static readonly PerRun<Sprite?> moreAppSprite = new();
        private static readonly PerRun<Component?> factory = new();

        public Node? Obj;
        public Widget? rectTransform;
        public ServerData? serverData;
        public App? itemData;
        public Widget? rtsba;
        public ScrollView? sr_base;
        public int index;
        public bool ifChristmas;
        public bool ifShowMoreappIcon;
        public float viewportSize;
        public Widget? rts_viewport;
        public int itemIndex;
        /// <summary>
        /// Set by Show. It keeps a later LoadIcon from fetching again and connecting the tap a
        /// second time.
        /// </summary>
        public bool ifIconLoaded;
        public ImageView? img_icon;
        public Button? btn_icon;
        public ImageView? img_moreapp;
        public StackLayout? vlg_content;
        public Routine? IconRoutine;

        /// <summary>The more-apps badge, shared by every item.</summary>
        public static Sprite? MoreAppSprite { get => moreAppSprite.Value; set => moreAppSprite.Value = value; }

        /// <summary>
        /// The component the icon routines run on. MoreApp sets it in OnCreate; while it is null,
        /// LoadData does nothing.
        /// </summary>
        public static Component? routineFactory { get => factory.Value; set => factory.Value = value; }

        public void Init()
        {
            if (!Obj.IsAlive())
                return;
            rectTransform = Obj.AsWidget();
            img_icon = Obj.RequireChild("target").Require<ImageView>();
            btn_icon = img_icon.Node.Require<Button>();
            img_moreapp = Obj.RequireChild("target/moreapp").Require<ImageView>();
            vlg_content = Obj.Parent?.Get<StackLayout>();
            img_icon.Node.Active = img_moreapp.Node.Active = false;
        }

        public void LoadData()
        {
            if (itemData is null || routineFactory is null)
                return;
            // Stops an earlier fetch first, so that two routines cannot both reach Show for the
            // same item.
            IconRoutine?.Stop();
            IconRoutine = routineFactory.StartRoutine(LoadIcon());
        }

        public void Dispose() => IconRoutine?.Stop();

        private IEnumerator<Wait> LoadIcon()
        {
            yield return Wait.Frame;
            if (ifIconLoaded)
                yield break;
            if (ifShowMoreappIcon && MoreAppSprite is not null)
                img_moreapp!.Sprite = MoreAppSprite;
            img_moreapp!.Node.Active = ifShowMoreappIcon;
            // FetchPicture tests mayAsk before each request, retries included, so a seasonal item
            // far down its column sends nothing until it is scrolled near.
            yield return Wait.For(FetchPicture(serverData?.baseUrl + itemData!.icon, Show, mayAsk: () => !IsBelowView()));
        }

        private void Show(Sprite sprite)
        {
            // The adapter may have destroyed the view while the picture was on its way.
            if (!img_icon.IsAlive())
                return;
            img_icon.Sprite = sprite;
            // Even positions lean +8 degrees and odd ones -8; seasonal icons stay upright.
            float lean = ifChristmas ? 0 : index % 2 == 0 ? 1 : -1;
            img_icon.Node.LocalAngle = SCALE_RANGE.Z * lean;
            img_icon.Node.Active = true;
            btn_icon!.Clicked += BtnClickHandle;
            ifIconLoaded = true;
        }

        /// <summary>Whether a seasonal item still lies below the visible part of its column.</summary>
        private bool IsBelowView()
        {
            if (!ifChristmas || Obj is null || rts_viewport is null)
                return false;
            float spacing = Math.Abs(vlg_content?.Spacing ?? 0);
            // Y grows upwards, so below means smaller. With scales of 1, no spacing, the viewport
            // at 0 and a viewportSize of 620, the limit is -215 - 620 = -835: an item at -900
            // waits, one at -800 may ask.
            return Obj.Position.Y < Obj.WorldScale.Y * -(ICON_SIZE.Y + spacing)
                - viewportSize * rts_viewport.Node.WorldScale.Y + rts_viewport.Node.Position.Y;
        }

        private void BtnClickHandle()
        {
            if (itemData is null)
                return;
            MyFlurry.LogEvent($"推荐{itemIndex + 1}");
            ZarnUtils.OpenInStore(itemData.link ?? "");
        }
    }
}
