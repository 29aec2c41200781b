/*
 * Runs decoration mode over the pieces in changeDecoList. EnterDecoing switches it on or off and
 * raises onShowHideDeco, to which the room, the pieces, the type buttons and the style panel
 * listen. In between, SwitchDecoIndex previews styles on the piece of nowSeleDecoType, and
 * SwitchUpDeco writes the shown style into that piece's saveData. Leaving returns the selected
 * piece to that record, then SaveDeco gathers the records and saves them. InitDecoMode has to run
 * before the mode is first entered, as it finds the controls and subscribes the room's own
 * handlers.
 */
namespace PetClinic.Game.Hall;

// Decoration mode: the child picks a piece, previews its styles and wears one. Only what is worn is kept.
public partial class HallRoom
{
    private const float ConfirmDelay = 0.3f;
    private const float ConfirmScaleSeconds = 0.3f;
    private const float ConfirmSwollenScale = 1.15f;
    private const float ConfirmPulseSeconds = 0.8f;
    private const float ClothesBtnSlideSeconds = 0.2f;

    public Button decoBtn = null!;
    public Button decoConfirmBtn = null!;
    public Curve showDecoBtnCurve = null!;
    public List<Ha_ChangeDeco> changeDecoList = [];

    public Action<bool>? onShowHideDeco;

    /// <summary>The type buttons have finished hiding.</summary>
    public Action? onHideDecoFin;

    /// <summary>The selection has moved from the first type to the second.</summary>
    public Action<DecoType, DecoType>? onSwitchDecoType;

    /// <summary>The style panel is out of date.</summary>
    public Action? onUpdateSWDetail;

    /// <summary>The button of this type is to be highlighted.</summary>
    public Action<DecoType>? onSwitchDecoIndex;

    public DecoType nowSeleDecoType;
    public Ha_SWDetailPanel swDetailPanel = null!;
    public Node decoBtnPar = null!;
    public bool isDecoing;

    private float changeClothesBtnDefAnchY;
    private Tween? changeClothesBtnMoveYTween;
    private Tween? decoConfirmBtnScaleTween;

    /// <summary>
    /// Also 0 when no piece has the selected type.
    /// </summary>
    public int nowDecoIndex => GetNowChangeDeco()?.decoIndex ?? 0;

    public Ha_ChangeDeco? GetNowChangeDeco() => changeDecoList.Find(piece => piece.decoType == nowSeleDecoType);

    public void DecoBtnClick()
    {
        MyFlurry.LogEvent("装修按钮的点击次数");
        AudioManager.Instance.PlaySound(SoundType.clickDecoBtn);
        EnterDecoing(!isDecoing);
    }

    public void EnterDecoing(bool isDecoing)
    {
        this.isDecoing = isDecoing;
        // Ends the preview before the listeners hear that the mode is closing. The selected piece
        // goes back to its record even if only isWear differs, which its own OnShowHideDeco
        // doesn't check. nowSeleDecoType is kept, so the next entry starts at the same piece.
        if (!isDecoing)
            onSwitchDecoType?.Invoke(nowSeleDecoType, DecoType.none);
        onShowHideDeco?.Invoke(isDecoing);
        sickCtrl.isLoopCreatSickPause = isDecoing;
        ShowHideConfirmBtn(isDecoing);
    }

    public void OnShowHideDeco(bool isShow)
    {
        changeClothesBtnMoveYTween?.Kill();
        // While the mode is on, the button waits at the negative of its resting height.
        changeClothesBtnMoveYTween =
            changeClothesBtn.Widget.SlideYTo(isShow ? -changeClothesBtnDefAnchY : changeClothesBtnDefAnchY, ClothesBtnSlideSeconds);
        if (isShow)
            ShowDecoBtns();
        else
            SaveDeco();
    }

    /// <summary>Selects a piece and previews the style that many steps from the one it shows.</summary>
    public void SwitchDecoIndex(DecoType decoType, int addDecoIndex)
    {
        AudioManager.Instance.PlaySound(SoundType.switchDeco);
        (var lastType, nowSeleDecoType) = (nowSeleDecoType, decoType);
        // Makes the piece left behind drop its preview before the new one is touched.
        if (lastType != decoType)
            onSwitchDecoType?.Invoke(lastType, decoType);
        // A preview counts as worn: a piece recorded with style 2 but taken off shows style 2
        // here, even with a step of 0, and not style 0.
        GetNowChangeDeco()?.SwitchDecoIndex(addDecoIndex, isWear: true);
        onUpdateSWDetail?.Invoke();
    }

    /// <summary>Wears or takes off the style that the selected piece shows.</summary>
    public void SwitchUpDeco(bool isWear)
    {
        if (GetNowChangeDeco() is not { } piece)
            return;
        // A step of 0 keeps the index and changes only isWear. With false the first style shows,
        // while decoIndex still remembers the chosen one.
        piece.SwitchDecoIndex(0, isWear);
        (piece.saveData.decoIndex, piece.saveData.isWear) = (piece.decoIndex, isWear);
        // Comes after the record is written, because the panel's switch compares the shown style
        // with it.
        onUpdateSWDetail?.Invoke();
        if (isWear)
            piece.ShowChangeEff();
    }

    private void InitDecoMode()
    {
        decoBtn = OnCanvas<Button>("decoBtn");
        decoConfirmBtn = OnCanvas<Button>("decoConfirmBtn");
        swDetailPanel = OnCanvas<Ha_SWDetailPanel>("switchPanel");
        decoBtnPar = Node.RequireChild("decoPar");
        // Taken before the button first slides, as both ends of the slide are derived from it.
        changeClothesBtnDefAnchY = changeClothesBtn.Widget.AnchoredY;
        // The button is hidden by its scale alone; ShowHideConfirmBtn leaves Active as it is.
        decoConfirmBtn.Node.SetScale(0);
        decoConfirmBtn.Node.Active = true;

        decoBtn.Clicked += DecoBtnClick;
        decoConfirmBtn.Clicked += () =>
        {
            AudioManager.Instance.PlaySound(SoundType.clickDecoBtn);
            EnterDecoing(false);
        };
        onShowHideDeco += OnShowHideDeco;
        onHideDecoFin += () => decoBtnPar.Active = false;
    }

    private void InitDecoPieces()
    {
        swDetailPanel.Init(this);
        // A type with no saved record passes null, and the piece then begins a record of its own.
        foreach (var piece in changeDecoList)
            piece.Init(this, Record.hallDecoDatas.Find(saved => saved.decoType == piece.decoType));
    }

    private void ShowDecoBtns()
    {
        decoBtnPar.Active = true;
        if (nowSeleDecoType == DecoType.none)
            nowSeleDecoType = DecoType.table;
        // The frame's wait lets the buttons handle onShowHideDeco first. One selected before that
        // would have its swelling killed by its own ShowHideDeco and, being selected, would get no
        // other tween.
        this.DelayFrameCall(1, () =>
        {
            onSwitchDecoIndex?.Invoke(nowSeleDecoType);
            onUpdateSWDetail?.Invoke();
        });
    }

    private void SaveDeco()
    {
        // Replaces the whole list with one record for each piece, untouched ones too. It takes
        // saveData and not decoIndex, so a mere preview doesn't get in.
        Record.hallDecoDatas = changeDecoList.ConvertAll(piece => piece.GetDecoSvaeData());
        Record.changeDecoTimes++;
        SaveManager.Instance.SaveMyDataInfo();
        MyFlurry.LogMilestone("诊所装修{0}次", Record.changeDecoTimes);
    }

    private void ShowHideConfirmBtn(bool isShow)
    {
        var button = decoConfirmBtn.Node;
        decoConfirmBtnScaleTween?.Kill();
        // Taps count only once the growth ends: 0.3 s of delay and 0.3 s of growth, so 0.6 s after
        // entering. On leaving they stop at once, so a second tap doesn't save again.
        decoConfirmBtn.Interactable = false;
        if (!isShow)
        {
            decoConfirmBtnScaleTween = button.ScaleTo(0, ConfirmScaleSeconds);
            return;
        }

        button.SetScale(0);
        decoConfirmBtnScaleTween = button.ScaleTo(ConfirmSwollenScale, ConfirmScaleSeconds).Delayed(ConfirmDelay).Then(() =>
        {
            decoConfirmBtn.Interactable = true;
            decoConfirmBtnScaleTween = button.ScaleTo(1, ConfirmPulseSeconds).Swinging();
        });
    }
}
