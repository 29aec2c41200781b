using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A treatment's step machine: which buttons show, when a step is finished, and when the patient is cured.</summary>
public partial class TreatBase : BasicEntity
{
    private const float SecondsBeforeCure = 0.5f;
    private const int EarliestWishSecond = 10;
    private const int LatestWishSecond = 19;

    public Tr_Plate plate = null!;
    public List<TreatExceptStep> exceptSteps = [];

    /// <summary>If set, the step whose button alone shows at first.</summary>
    public TreatStepType firstStepType;

    /// <summary>If set, the step whose button shows only when it is the last one left.</summary>
    public TreatStepType endStepType;

    protected readonly List<TreatStepType> finishedStepTypes = [];
    protected List<Tr_ToolBtn> toolBtns = [];
    protected TreatGame treatGame = null!;
    protected int finishStepAudioId;

    private readonly CountDown wandedCd = new(defCleanEvent: false);
    private WidgetCanvas canvas = null!;
    private bool isFinishedAllTreat;

    /// <summary>The chosen step. It stays at a finished one until another button is pressed.</summary>
    public TreatStepType nowStepType { get; set; }

    public bool isFinAllTreat { get; private set; }
    public Button BackBtn { get; private set; } = null!;
    public Tr_AnimalBase AnimalBase { get; private set; } = null!;
    public IReadOnlyList<Tr_ToolBtn> ToolBtns => toolBtns;

    /// <summary>In the order they finished, skipped steps first.</summary>
    public IReadOnlyList<TreatStepType> FinishedStepTypes => finishedStepTypes;

    public override void InitAll()
    {
        base.InitAll();
        treatGame = Current;
        canvas = Node.RequireInChild<WidgetCanvas>("Canvas");
        BackBtn = canvas.Node.RequireInChild<Button>("backBtn");
        toolBtns = canvas.Node.GetAllBelow<Tr_ToolBtn>();
        AnimalBase = Node.RequireChild("anim").RequireInChild<Tr_AnimalBase>(treatAnimalType.ToString());
        AnimalBase.Node.Active = true;
        InitStepDetail();

        treatGame.onFinAHit += FinAHit;
        treatGame.onFinAStep += FinAStep;
        treatGame.onFinAllTreat += () => isFinAllTreat = true;
        wandedCd.onCDFin += ShowWish;
        BackBtn.Clicked += OnBackBtnClick;

        canvas.Camera = SceneProperty.Instance.MainCam;
        var bgSR = Node.RequireInChild<SpriteView>("bg");
        bgSR.Size = bgSR.Size with { X = 2 * SceneProperty.Instance.HalfScreenWidth_World };
        wandedCd.StartCD(TimeSpan.FromSeconds(Dice.Range(EarliestWishSecond, LatestWishSecond + 1)));
    }

    /// <summary>Shows the panel of that name, a direct child of the canvas.</summary>
    public virtual void ShowUI(string uiName, params object?[] args) => Panel(uiName).Show(args);

    public virtual void HideUI(string uiName) => Panel(uiName).Hide();

    /// <summary>The topmost panel that is open over the patient, if any.</summary>
    public Tr_UIBase? OpenPanel => canvas.Node.Children
        .Where(child => child.Active)
        .Select(child => child.Get<Tr_UIBase>())
        .OfType<Tr_UIBase>()
        .MaxBy(panel => panel.Node.Get<SortLayer>()?.Order ?? 0);

    public virtual void OnBackBtnClick() => AdMobInterstitialAds.Instance.ShowAds(() =>
    {
        AudioManager.Instance.PlaySound(SoundType.backBtn);
        DontDestory.Instance.LoadMiniGame(RoomNameType.HallRoom, inOrOut: false);
    });

    public virtual void FinAHit(Tr_TarHit tarHit, float delayHidePlate)
    {
        finishStepAudioId = AudioManager.Instance.PlaySound(SoundType.finishAHit);
        SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, treatGame.Node, tarHit.Node.Position);
        if (!IsStepFin(tarHit.stepType))
            return;

        SetToolBtnsCanClick(false);
        this.ThisDelayCall(delayHidePlate, () =>
        {
            treatGame.RaiseFinAStep(tarHit.stepType);
            SetToolBtnsCanClick(true);
        });
    }

    public virtual void FinAStep(TreatStepType stepType)
    {
        ReplaceFinishSound(SoundType.finishStep);
        finishedStepTypes.Add(stepType);
        RevealButtonsAfter(stepType);
        if (isFinishedAllTreat || !stepDetails.Keys.All(finishedStepTypes.Contains))
            return;

        isFinishedAllTreat = true;
        this.ThisDelayCall(SecondsBeforeCure, treatGame.RaiseFinAllTreat);
    }

    /// <summary>Makes the button's step the present one, and announces it with the variant picked on the button, if any.</summary>
    public virtual void ChangeStep(Tr_ToolBtn toolBtn)
    {
        nowStepType = toolBtn.stepType;
        treatGame.RaiseSeleTool(nowStepType, toolBtn.VariantCode);
    }

    public virtual bool IsStepFin(TreatStepType stepType) => stepDetails[stepType].tarHits.TrueForAll(target => target.isHitFin);

    public virtual void SetToolBtnsCanClick(bool canClick) => toolBtns.ForEach(button => button.canClick = canClick);

    /// <summary>The button of a step, if it has one.</summary>
    public Tr_ToolBtn? ToolBtnOf(TreatStepType stepType) => toolBtns.Find(button => button.stepType == stepType);

    protected override void OnDestroy() => wandedCd.StopCD();

    protected void ReplaceFinishSound(SoundType sound)
    {
        AudioManager.Instance.StopSound(finishStepAudioId);
        finishStepAudioId = AudioManager.Instance.PlaySound(sound);
    }

    private Tr_UIBase Panel(string uiName) => canvas.Node.RequireChild(uiName).Require<Tr_UIBase>();

    private void ShowWish()
    {
        // A patient that was cured quickly stays happy.
        if (nowWanderType != WanderType.none && !isFinishedAllTreat)
            treatGame.RaiseWander(nowWanderType);
    }
}
