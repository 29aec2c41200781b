namespace PetClinic.Game.Shell;

/// <summary>A button that goes back through the full switch: the room it stands in is saved and taken down.</summary>
public sealed class Back_Btn : BackScene
{
    private const float SlideTime = 1;

    /// <summary>Cancels the way back by answering true.</summary>
    public Func<bool>? onBackShifty;

    private Button backBtn = null!;
    private float startAnchPosY;
    private Tween? moveYTween;

    public override void GoBack()
    {
        AudioManager.Instance.PlaySound(SoundType.backBtn);
        if (onBackShifty?.Invoke() != true)
            base.GoBack();
    }

    public void SetBtnCanUse(bool canUse) => backBtn.Interactable = canUse;

    /// <summary>Slides the button in from, or out across, the edge it is anchored to.</summary>
    public void ShowHideBtn(bool isShow)
    {
        moveYTween?.Kill();
        moveYTween = backBtn.Widget.SlideYTo(isShow ? startAnchPosY : -startAnchPosY, SlideTime);
        if (isShow)
            moveYTween.Then(AllowUse);
        else
            SetBtnCanUse(false);
    }

    protected override void OnStart()
    {
        backBtn = Node.Require<Button>();
        startAnchPosY = backBtn.Widget.AnchoredY;
        backBtn.Clicked += OnClick;
        EventManager.Instance.Register(EventID.StartLoading, AllowUse);
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.StartLoading, AllowUse);
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
    }

    private void OnClick()
    {
        DontDestory.Instance.PlayClickSound();
        GoBack();
    }

    private void AllowUse() => SetBtnCanUse(true);

    private void OnDoneLoading(object[] args)
    {
    }
}
