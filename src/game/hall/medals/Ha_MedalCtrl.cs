namespace PetClinic.Game.Hall;

/// <summary>The hall's medal wall: it shows the hung medals, opens their editor and awards new ones.</summary>
public sealed partial class Ha_MedalCtrl : Component
{
    public const int MedalCount = 20;

    /// <summary>The wall is the editor's window at this scale.</summary>
    public const float WallScale = 0.383f;

    /// <summary>Medal n is at index n - 1.</summary>
    public List<Sprite> medalSprs = [];

    private Ha_ChangeDeco medalWallDeco = null!;
    private Ha_NewMedalHint medalHint = null!;
    private MyCollButton collBtn = null!;
    private Node medalWindowTf = null!;
    private Ha_MedalProgress medalPro = null!;

    /// <summary>The bar's ratio when the wall was made.</summary>
    public float medalRate { get; private set; }

    private static MyDataInfo Record => SaveManager.Instance.DataInfo;

    private Sprite NewestMedal => medalSprs[Record.rewardMedals.Count - 1];

    /// <summary>The number of cures that earns that many medals: 1, 2, 4, 7, 11 and so on.</summary>
    public static int CalculateMedal(int medalCount) => medalCount <= 0 ? 0 : (medalCount * medalCount - medalCount + 2) / 2;

    public static int CalculateUnlockMedalCount(int treatAnimalTimes) =>
        Enumerable.Range(1, MedalCount).Count(medal => CalculateMedal(medal) <= treatAnimalTimes);

    /// <summary>The share of the way from the newest medal to the next; 1 or more when the next is due.</summary>
    public static float CalculateNextMedalProgress(int nowMedalIndex, int nowTreatAnimalTimes)
    {
        if (nowMedalIndex >= MedalCount)
            return 1;
        var (from, to) = (CalculateMedal(nowMedalIndex), CalculateMedal(nowMedalIndex + 1));
        return (float)(nowTreatAnimalTimes - from) / (to - from);
    }

    /// <summary>Hangs the medals anew, as the player record has them.</summary>
    public void SetMedalWindow()
    {
        foreach (var old in medalWindowTf.Children)
            old.Destroy();
        foreach (var (id, hung) in Record.medalWindowData)
        {
            var place = hung.lpos / Geometry.PixelsPerUnit * WallScale;
            var medal = medalWindowTf.AddChild($"medal_{id}", place.X, place.Y);
            medal.SetScale(WallScale);
            medal.Add(new SpriteView { Sprite = medalSprs[id - 1] });
        }
    }

    public void EnterEditMedalPanel()
    {
        // Two fingers can tap the wall and its hint at once; a second editor would save over the first one's work.
        if (GameUI.Instance.IsUIShowed(UIPanelEnum.UI_EditMedalPanel))
            return;

        MyFlurry.LogEvent("勋章墙的点击次数");
        Record.isNeedHintMedal = false;
        medalHint.ShowHideHint(false);
        PauseHall(true);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_EditMedalPanel, medalWallDeco.ShownIndex, (Action)OnEditorClosed);
    }

    public void OnLoadDone()
    {
    }

    protected override void OnStart()
    {
        medalWallDeco = Node.Require<Ha_ChangeDeco>();
        medalHint = Node.RequireInChild<Ha_NewMedalHint>("newMedalHint");
        collBtn = Node.Require<MyCollButton>();
        medalWindowTf = Node.RequireChild("medalWindow");
        medalPro = Node.RequireInChild<Ha_MedalProgress>("medalProgress");
        EventManager.Instance.Register(EventID.DoneLoading, OnLoadDone);
        EventManager.Instance.Register(EventID.CloseLoading, OnCloseLoading);
        collBtn.OnMouseClick += EnterEditMedalPanel;
        medalHint.Node.Require<MyCollButton>().OnMouseClick += EnterEditMedalPanel;

        Record.DropUnknownMedals();
        SetMedalWindow();
        medalRate = Record.NextMedalProgress();
        medalPro.SetRatio(medalRate);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnLoadDone);
        EventManager.Instance.UnRegister(EventID.CloseLoading, OnCloseLoading);
    }

    private static void PauseHall(bool isPaused) => (RoomBase.Instance as HallRoom)?.onPauseHallAnim?.Invoke(isPaused);

    private void OnEditorClosed()
    {
        PauseHall(false);
        SetMedalWindow();
    }
}
