namespace PetClinic.Game.Hall;

/// <summary>
/// The mascot's dress-up. An item is first shown, then committed to its button's copy of the saved record by the
/// switch; only Confirm saves the copies.
/// </summary>
public sealed partial class UI_MainChangeClothesPanel : UIBase
{
    private const string TimerName = "蒂蔻换装的时长";

    public SkeletonView charaSkGra = null!;
    public List<ClothesPartBtn> clothesPartBtns = [];
    public ClothesPartType nowSeleClothesPartType = ClothesPartType.hair;
    public ClothesPartBtn nowSeleClothesPartBtn = null!;
    public List<ClothesPartType> dressedPartTypeList = [];
    public Button backBtn = null!;
    public Button confirmBtn = null!;
    public CC_SWDetailPanel swDetailPanel = null!;
    public NumberLabel coinText = null!;
    public Sprite lockCoinPreSpr = null!;
    public PS_DressUpStar dressUpStar = null!;

    private Action? onClosePanel;
    private int praiseAudioId = AudioManager.NoSound;

    /// <summary>An item is shown.</summary>
    public event Action<ClothesPartType, string>? onDressPreClothesPart;

    /// <summary>An item is put on or taken off.</summary>
    public event Action<ClothesPartType, string?>? onChangeclothesFin;

    /// <summary>The detail strip and the part buttons are out of date.</summary>
    public event Action? onUpdateSwDetail;

    /// <summary>
    /// False under a popup and once closed. A finger that was already down may still click then, and would change the
    /// item that the popup is about, or have it paid for twice.
    /// </summary>
    public bool TakesInput => GameUI.Instance.uiIns_List.LastOrDefault() == this;

    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    public override void InitAll()
    {
        base.InitAll();
        clothesPartBtns = Node.GetAllBelow<ClothesPartBtn>();
        backBtn = Node.RequireInChild<Button>("backBtn");
        confirmBtn = Node.RequireInChild<Button>("confirmBtn");
        swDetailPanel = Node.RequireInChild<CC_SWDetailPanel>("swdetailPanel");
        swDetailPanel.Init(this);
        coinText = Node.RequireChild("coinPanel/coinText").Require<NumberLabel>();

        clothesPartBtns.ForEach(button => button.Init(this));
        SetNowSelePartType(ClothesPartType.hair);
        var records = SavedOutfit.Read();
        clothesPartBtns.ForEach(button => button.InitData(records.Find(record => record.partType == button.partType)));
        UpdateSwDetail();

        backBtn.Clicked += WhileOnTop(BackBtnClick);
        confirmBtn.Clicked += WhileOnTop(ConfirmBtnClick);
        EventManager.Instance.Register(EventID.OnUpdateCoin, UpdateCoin);
        onDressPreClothesPart += OnChangedClothes;
        UpdateCoin();
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.OnUpdateCoin, UpdateCoin);
    }

    /// <param name="args">What to call once the panel has closed.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        onClosePanel = Argument<Action>(args, 0);
        MyFlurry.StartTime(TimerName);
    }

    public override void Hide()
    {
        MyFlurry.EndTime(TimerName);
        SpawnManager.Instance.MyDestory(this, isReal: true);
        onClosePanel?.Invoke();
        onClosePanel = null;
    }

    /// <summary>A button's handler that runs only while the panel <see cref="TakesInput"/>.</summary>
    public Action WhileOnTop(Action handler) => () =>
    {
        if (TakesInput)
            handler();
    };

    public void UpdateCoin() => coinText.Value = Saved.coinNum;

    public void UpdateSwDetail() => onUpdateSwDetail?.Invoke();

    public void BackBtnClick()
    {
        AudioManager.Instance.PlaySound(SoundType.backBtn);
        if (clothesPartBtns.Exists(button => !button.ShowsCommitted))
            GameUI.Instance.ShowUI(UIPanelEnum.UI_NotSaveAvatar, (Action)ClosePanel);
        else
            ClosePanel();
    }

    public void ConfirmBtnClick()
    {
        DontDestory.Instance.PlayClickSound();
        var outfit = clothesPartBtns.ConvertAll(button => button.GetClothesPartSaveData());
        outfit.ForEach(record => record.isWear = dressedPartTypeList.Contains(record.partType));

        if (clothesPartBtns.Find(button => !button.ShowsCommitted && button.ShowsLocked) is { } unpaid)
            OfferAtConfirm(unpaid, outfit);
        else
            DressUpClosePanel(outfit);
    }

    public void DressUpClosePanel(List<ClothesPartSaveData> outfit)
    {
        MyFlurry.LogMilestone("给蒂蔻换{0}次装", ++Saved.tikoDressUpTimes);
        AudioManager.Instance.PlaySound(SoundType.dresUpFinished);
        Saved.clothesPartDatas = outfit;
        SaveManager.Instance.SaveMyDataInfo();
        ClosePanel();
    }

    public void ClosePanel() => AdMobInterstitialAds.Instance.ShowAds(() => GameUI.Instance.HideUI(this));

    /// <summary>The place for the panel's own answer to an item being shown; there is none.</summary>
    public void OnChangedClothes(ClothesPartType partType, string clothesName)
    {
    }
}
