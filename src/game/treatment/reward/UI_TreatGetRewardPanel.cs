namespace PetClinic.Game.Treatment;

/// <summary>The reward for a cure: take the coins, or stop the cursor on a rate that multiplies them.</summary>
public sealed class UI_TreatGetRewardPanel : UIBase
{
    public const float CursorLeftX = -232;

    private const float CursorRightX = 262;
    private const float SweepSeconds = 0.8f;
    private const float SecondsBeforeMultiplying = 1;
    private const int EffectOrder = 301;

    /// <summary>The zones of the bar, from left to right.</summary>
    public List<CursorRateDetail> cursorRateDetails = [];

    private NumberLabel defCoinText = null!;
    private NumberLabel rateText = null!;
    private NumberLabel adsCoinText = null!;
    private NumberLabel getCoinText = null!;
    private Button adsBtn = null!;
    private Button acceptBtn = null!;
    private Widget moveCursorTf = null!;
    private Tween? cursorMoveTween;
    private CursorRateDetail? zone;
    private int defCoin;
    private Action<int>? onPanelClose;

    public int nowCoinRate => zone?.rate ?? 1;

    public override void InitAll()
    {
        base.InitAll();
        var panel = panelTf!;
        adsBtn = panel.RequireInChild<Button>("adsBtn");
        acceptBtn = panel.RequireInChild<Button>("acceptBtn");
        moveCursorTf = panel.RequireInChild<Widget>("cursorTf");
        defCoinText = panel.RequireInChild<NumberLabel>("defCoinText");
        rateText = adsBtn.Node.RequireInChild<NumberLabel>("rateText");
        adsCoinText = adsBtn.Node.RequireInChild<NumberLabel>("adsCoinText");
        getCoinText = acceptBtn.Node.RequireInChild<NumberLabel>("getCoinText");
        adsBtn.Clicked += AdsBtnClick;
        acceptBtn.Clicked += AcceptBtnClick;
    }

    /// <summary>Takes the coins earned, and the callback that is given the coins taken.</summary>
    public override void Show(object?[] args)
    {
        panelDefScale = new(HallRoom.CalculateScale(1, 1.3f));
        base.Show(args);
        defCoinText.Value = getCoinText.Value = defCoin = Argument<int>(args, 0);
        onPanelClose = Argument<Action<int>>(args, 1);
        zone = null;
        UpdateRatedView();
        cursorMoveTween = moveCursorTf.SlideXTo(CursorRightX, SweepSeconds)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo).OnUpdate(UpdateRatedView);
    }

    public override void Hide()
    {
        base.Hide();
        cursorMoveTween?.Kill();
        moveCursorTf.AnchoredX = CursorLeftX;
        adsBtn.Interactable = acceptBtn.Interactable = true;
    }

    public void ClosePanel()
    {
        GameUI.Instance.HideUI(this);
        onPanelClose = null;
    }

    /// <summary>Pays and closes. The callback is gone afterwards, so however the buttons are tapped it pays once.</summary>
    public void GetDimond(int addDimondCount)
    {
        onPanelClose?.Invoke(addDimondCount);
        ClosePanel();
    }

    private void UpdateRatedView()
    {
        var reached = zone;
        for (int i = 0; i < cursorRateDetails.Count && cursorRateDetails[i].localPosX <= moveCursorTf.Node.LocalX; i++)
            reached = cursorRateDetails[i];
        if (reached == zone)
            return;
        zone = reached;
        (rateText.Value, adsCoinText.Value) = (nowCoinRate, nowCoinRate * defCoin);
    }

    private void AcceptBtnClick()
    {
        if (!Node.IsActiveInTree)
            return;
        MyFlurry.LogEvent("完成治疗直接领取金币的次数");
        AdMobInterstitialAds.Instance.ShowAds(() =>
        {
            DontDestory.Instance.PlayClickSound();
            GetDimond(defCoin);
        });
    }

    private void AdsBtnClick()
    {
        if (!Node.IsActiveInTree)
            return;
        MyFlurry.LogEvent("完成治疗翻倍领取金币的次数");
        DontDestory.Instance.PlayClickSound();
        cursorMoveTween?.Pause();
        adsBtn.Interactable = acceptBtn.Interactable = false;
        Sparkle(zone?.effPoint ?? moveCursorTf.Node);

        // The facade shows nothing in this edition and never answers, so the reward does not wait for it.
        this.ThisDelayCall(SecondsBeforeMultiplying, () =>
        {
            AdMobRewardedAds.Instance.ShowAds((CallBack?)null);
            GetDimond(nowCoinRate * defCoin);
        });
    }

    private void Sparkle(Node place)
    {
        if (SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, Node, place.Position)?.obj is not { } sparkle)
            return;
        var group = sparkle.Require<SortGroup>();
        int ownOrder = group.Order;
        group.Order = EffectOrder;
        sparkle.Require<Effect>().onCollect += () => group.Order = ownOrder;
    }

    /// <summary>A zone of the bar: where it starts, its rate, and where it sparkles when it is hit.</summary>
    public sealed record CursorRateDetail(float localPosX, Node effPoint, int rate = 1);
}
