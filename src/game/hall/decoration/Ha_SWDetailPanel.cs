namespace PetClinic.Game.Hall;

/// <summary>The style panel of decoration mode: two arrows, and between them the switch that wears the style on show.</summary>
public sealed class Ha_SWDetailPanel : Component
{
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 0.2f;

    public Sprite switchOnSpr = null!;
    public Sprite switchOffSpr = null!;
    public Button swBtn = null!;
    public Button lBtn = null!;
    public Button rBtn = null!;
    public ImageView switchImg = null!;

    private HallRoom hallRoom = null!;
    private Widget rectTf = null!;
    private float showdAnchorY;
    private Tween? moveYTween;

    private bool IsWorn => hallRoom.GetNowChangeDeco() is { IsShownWorn: true };

    public void Init(HallRoom hallRoom)
    {
        this.hallRoom = hallRoom;
        swBtn = Node.RequireChild("switchBtn").Require<Button>();
        lBtn = Node.RequireChild("lBtn").Require<Button>();
        rBtn = Node.RequireChild("rBtn").Require<Button>();
        switchImg = swBtn.Node.RequireChild("switchImg").Require<ImageView>();
        rectTf = Node.Require<Widget>();
        showdAnchorY = rectTf.AnchoredY;

        hallRoom.onShowHideDeco += OnShowHideDeco;
        hallRoom.onUpdateSWDetail += UpdateDetail;
        lBtn.Clicked += () => Step(-1);
        rBtn.Clicked += () => Step(1);
        swBtn.Clicked += SWBtnClick;
        Node.Active = false;
    }

    public void OnShowHideDeco(bool isShow)
    {
        moveYTween?.Kill();
        if (isShow)
        {
            Node.Active = true;
            rectTf.AnchoredY = -showdAnchorY;
            moveYTween = rectTf.SlideYTo(showdAnchorY, ShowSeconds).Eased(Ease.OutBack);
        }
        else
        {
            rectTf.AnchoredY = showdAnchorY;
            moveYTween = rectTf.SlideYTo(-showdAnchorY, HideSeconds).Then(() => Node.Active = false);
        }
    }

    public void UpdateDetail()
    {
        swBtn.Node.Active = true;
        UpdateSWImg();
    }

    public void UpdateSWImg() => switchImg.Sprite = IsWorn ? switchOnSpr : switchOffSpr;

    /// <summary>The first style is what shows when nothing is worn, so it cannot be taken off.</summary>
    public void SWBtnClick()
    {
        if (hallRoom.isDecoing && !(IsWorn && hallRoom.nowDecoIndex == 0))
            hallRoom.SwitchUpDeco(!IsWorn);
    }

    /// <summary>A tap on the panel as it slides away would start a preview that nothing ends.</summary>
    private void Step(int styles)
    {
        if (hallRoom.isDecoing)
            hallRoom.SwitchDecoIndex(hallRoom.nowSeleDecoType, styles);
    }
}
