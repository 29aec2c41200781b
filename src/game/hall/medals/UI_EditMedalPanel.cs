namespace PetClinic.Game.Hall;

/// <summary>The medal editor: earned medals are pulled from a shelf and arranged in the wall's window.</summary>
public sealed partial class UI_EditMedalPanel : UIBase
{
    private static readonly PerRun<UI_EditMedalPanel?> open = new();

    /// <summary>The look of a medal that has not been earned.</summary>
    public Look greyMat;

    /// <summary>Builds a <see cref="UI_EM_MedalItem"/>.</summary>
    public Template dragMedalObj = null!;

    private Node kuangPar = null!;
    private Node zhuaPar = null!;
    private ImageView teethImg = null!;
    private Button closeBtn = null!;
    private List<UI_EM_BanMedalItem> banMedalItems = [];
    private Action? onClosePanel;

    public event Action? onShow;

    public event Action? onHide;

    /// <summary>A medal has fallen off the screen.</summary>
    public event Action<UI_EM_MedalItem>? onMedalDestroy;

    /// <summary>The editor that is open, or was last.</summary>
    public static UI_EditMedalPanel? instance
    {
        get => open.Value;
        private set => open.Value = value;
    }

    /// <summary>Medal n is at index n - 1.</summary>
    public Sprite?[] medalSprs { get; private set; } = [];

    public ScrollView scrollRect { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        instance = this;
        medalWindowColl2D = Node.RequireInChild<ColliderBox>("medalWindow");
        (kuangPar, zhuaPar) = (Node.RequireInChild("kuang"), Node.RequireInChild("zhua"));
        teethImg = Node.RequireInChild<ImageView>("teeth");
        scrollRect = Node.RequireInChild<ScrollView>("Scroll View");
        closeBtn = Node.RequireInChild<Button>("closeBtn");
        closeBtn.Clicked += OnCloseClick;
        InitShelf();
        ResetDeco();
    }

    public override void OnCollect()
    {
        base.OnCollect();
        ResetDeco();
        instance = null;
    }

    /// <param name="args">The index of the wall's style, and an action to run when the editor closes.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        instance = this;
        int style = Argument<int>(args, 0);
        onClosePanel = Argument<Action>(args, 1);

        var record = SaveManager.Instance.DataInfo;
        teethImg.Fill = record.NextMedalProgress();
        kuangPar.Children[style].Active = zhuaPar.Children[style].Active = true;
        foreach (var hung in record.medalWindowData.Values)
            PutInMedalWindow_Init(hung.medalIndex, hung.lpos.X, hung.lpos.Y);
        onShow?.Invoke();
    }

    /// <summary>Saves the arrangement. The panel is not pooled, since it is full of medals.</summary>
    public override void Hide()
    {
        SaveManager.Instance.DataInfo.medalWindowData = windowMedalItems.ToDictionary(
            medal => medal.medalId,
            medal => new MedalPutData { medalIndex = medal.medalId, lpos = medal.Node.LocalPosition.Flat() });
        SaveManager.Instance.SaveMyDataInfo();
        onHide?.Invoke();
        onClosePanel?.Invoke();
        SpawnManager.Instance.MyDestory(this, isReal: true);
    }

    public void ClosePanel() => AdMobInterstitialAds.Instance.ShowAds(() => GameUI.Instance.HideUI(this));

    /// <summary>Hides the frames and paws of all styles.</summary>
    public void ResetDeco()
    {
        foreach (var piece in kuangPar.Children.ToArray().Concat(zhuaPar.Children.ToArray()))
            piece.Active = false;
    }

    private void InitShelf()
    {
        banMedalItems = Node.RequireInChild("medalPanel").GetAllBelow<UI_EM_BanMedalItem>();
        medalSprs = new Sprite?[banMedalItems.Count];
        foreach (var item in banMedalItems)
        {
            item.Init(this);
            medalSprs[item.medalId - 1] = item.GetMedalSpr();
        }
    }

    private void OnCloseClick()
    {
        AudioManager.Instance.PlaySound(SoundType.backBtn);
        ClosePanel();
    }
}
