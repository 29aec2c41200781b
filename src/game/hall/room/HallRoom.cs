namespace PetClinic.Game.Hall;

/// <summary>The clinic hall. It stays alive, hidden, while the treatment room is up; its state lives in the player record.</summary>
public partial class HallRoom : RoomBase
{
    private const float CoinBurstDepth = -6;

    public WidgetCanvas canvas = null!;
    public Ha_SickCtrl sickCtrl = null!;
    public Button changeClothesBtn = null!;
    public Ha_Tiko ha_tiko = null!;
    public Ha_CoinPanel coinPanel = null!;

    /// <summary>Raised with true when something covers the hall, and with false when its life may go on.</summary>
    public Action<bool>? onPauseHallAnim;

    private static MyDataInfo Record => SaveManager.Instance.DataInfo;
    private static bool IsActiveRoom => MyGlobal.Instance.activeRoomType == RoomNameType.HallRoom;

    public override void InitAll()
    {
        base.InitAll();
        FindParts();
        InitDecoMode();
        onUpdateClothes += UpdateCharaClothes;
        changeClothesBtn.Clicked += OnChangeClothesBtn;

        EventManager.Instance.Register(EventID.CloseLoading, InitCloseLoading);
        EventManager.Instance.Register(EventID.CloseLoading, OnCloseLoading);
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        onPauseHallAnim += PauseClients;

        InitDecoPieces();
        UpdateCharaClothes();

        // Last, so that the hall is running again by the time the controller sends a cured client home.
        sickCtrl.Init(this);
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.CloseLoading, InitCloseLoading);
        EventManager.Instance.UnRegister(EventID.CloseLoading, OnCloseLoading);
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
    }

    /// <summary>Has a new player dress the mascot before anything else.</summary>
    public void InitCloseLoading()
    {
        EventManager.Instance.UnRegister(EventID.CloseLoading, InitCloseLoading);
        if (Record.isFinishedFirstChangeClothes || MyAssets.Load<Template>("panels/UI_InitialChangeClothesPanel") is null)
            return;
        ShowOverHall(UIPanelEnum.UI_InitialChangeClothesPanel, () =>
        {
            Record.isFinishedFirstChangeClothes = true;
            SaveManager.Instance.SaveMyDataInfo();
        });
    }

    public void OnDoneLoading()
    {
        if (IsActiveRoom)
            onPauseHallAnim?.Invoke(false);
    }

    public void OnCloseLoading()
    {
        if (!IsActiveRoom || justGetCoinNum < 1)
            return;
        var middleOfView = new Vector3(SceneProperty.Instance.MainCam.Node.X, 0, CoinBurstDepth);
        coinPanel.SetCoinText(Record.coinNum - justGetCoinNum);
        coinPanel.ShowCoinEff(middleOfView, justGetCoinNum, null);
        justGetCoinNum = 0;
    }

    /// <summary>Opens the dress-up, unless it is already up: a second one would stack over the first.</summary>
    public void ShowMainChangeClothesPanel()
    {
        if (GameUI.Instance.IsUIShowed(UIPanelEnum.UI_MainChangeClothes))
            return;
        DontDestory.Instance.PlayClickSound();
        ShowOverHall(UIPanelEnum.UI_MainChangeClothes, () => onUpdateClothes?.Invoke());
    }

    /// <summary>How much of the view's right side the corner buttons cover, in world units.</summary>
    public float CornerButtonsWidth
    {
        get
        {
            float viewRight = SceneProperty.Instance.MainCam.Node.X + SceneProperty.Instance.HalfScreenWidth_World;
            return viewRight - Math.Min(changeClothesBtn.Widget.WorldBounds.Min.X, decoBtn.Widget.WorldBounds.Min.X);
        }
    }

    private void FindParts()
    {
        sickCtrl = Node.Require<Ha_SickCtrl>();
        canvas = Node.RequireChild("Canvas").Require<WidgetCanvas>();
        canvas.Camera = SceneProperty.Instance.MainCam;
        changeClothesBtn = OnCanvas<Button>("changeClothesBtn");
        coinPanel = OnCanvas<Ha_CoinPanel>("coinPanel");
    }

    private T OnCanvas<T>(string name) where T : class => canvas.Node.RequireChild(name).Require<T>();

    private void OnChangeClothesBtn()
    {
        MyFlurry.LogEvent("换装按钮的点击次数");
        ShowMainChangeClothesPanel();
    }

    private void PauseClients(bool isPause)
    {
        sickCtrl.isLoopCreatSickPause = isPause || isDecoing;
        sickCtrl.PlayPauseClientTween(!isPause);
    }

    /// <summary>Pauses the hall for as long as the panel is up.</summary>
    private void ShowOverHall(UIPanelEnum panel, Action onClosed)
    {
        onPauseHallAnim?.Invoke(true);
        GameUI.Instance.ShowUI(panel, () =>
        {
            onPauseHallAnim?.Invoke(false);
            onClosed();
        });

        if (!GameUI.Instance.IsUIShowed(panel))
            onPauseHallAnim?.Invoke(false);
    }
}
