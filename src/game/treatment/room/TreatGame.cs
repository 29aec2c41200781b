namespace PetClinic.Game.Treatment;

/// <summary>The treatment room: it creates the treatment of the patient's sickness, and celebrates and pays for the cure.</summary>
public sealed partial class TreatGame : RoomBase
{
    private const string PraiseEnters = "jin";
    private const string PraiseIdles = "moren";
    private const float SecondsOfPraise = 2;

    private static readonly PerRun<AnimalType> animalType = new(() => AnimalType.cat_white);
    private static readonly PerRun<AnimalSickType> sickType = new(() => AnimalSickType.wound);
    private static readonly int[] cureMilestones = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];

    /// <summary>The praise character. Its parent is what is scaled and shown.</summary>
    public required SkeletonView zanAnim;

    /// <summary>The patient's kind. With <see cref="treatSickType"/>, all that the hall tells this room.</summary>
    public static AnimalType treatAnimalType { get => animalType.Value; set => animalType.Value = value; }

    public static AnimalSickType treatSickType { get => sickType.Value; set => sickType.Value = value; }

    /// <summary>The room that is up, for the parts of its treatment.</summary>
    public static TreatGame Current =>
        Instance as TreatGame ?? throw new InvalidOperationException("The treatment room is not the current room.");

    /// <summary>The treatment, from the end of its own set-up on.</summary>
    public TreatBase nowTreat { get; private set; } = null!;

    public ParticleEmitter StepStarPs { get; private set; } = null!;

    public override void InitAll()
    {
        base.InitAll();
        StepStarPs = Node.RequireInChild<ParticleEmitter>("StepStar");
        onFinAHit += FinishedAHit;
        onFinAStep += FinishedAStep;
        onFinAllTreat += FinishedAllTreat;
        onFullfillWander += FullFillWander;
        SetUpHints();
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        NewWander();
        nowTreat = SpawnManager.Instance.CreateObject_Temp<TreatBase>(MyConst.treatSickBaseIdDic[treatSickType], Node, Vector3.Zero)!;
    }

    public override void OnDele()
    {
        base.OnDele();
        cdHintTarHit.StopCD();
        (treatAnimalType, treatSickType) = (AnimalType.none, AnimalSickType.none);
    }

    /// <summary>A tool button was pressed: points at it, puts the last step's tools away and changes the step.</summary>
    public void SeleToolBtn(Tr_ToolBtn toolBtn)
    {
        // The choice brings hints of its own; those that a panel sent away are not wanted back.
        pausedHints = null;
        PointFingerAt(toolBtn);
        if (nowTreat.nowStepType != TreatStepType.none)
            onHideLastTool?.Invoke(nowTreat.nowStepType);
        isChoosingTool = true;
        nowTreat.ChangeStep(toolBtn);
        isChoosingTool = false;
    }

    public List<Tr_TarHit> GetStepHitTars() => nowTreat.stepDetails[nowTreat.nowStepType].tarHits;

    public void FinishedAHit(Tr_TarHit tarHit, float delayHidePlate) => RaiseHideHintStep();

    /// <summary>
    /// The finger leaves the button of the finished step. It stays at the button of another step, which the X-ray may finish
    /// while that one is still to do.
    /// </summary>
    public void FinishedAStep(TreatStepType stepType)
    {
        if (pointedBtn is null || pointedBtn.stepType == stepType)
            HideHintFinger();
        StepStarPs.Play();
    }

    public void FinishedAllTreat()
    {
        AudioManager.Instance.PlaySound(SoundType.cheer);
        var praise = zanAnim.Node.Parent!;
        praise.SetScale(HallRoom.CalculateScale(1, 0.8f));
        praise.Active = true;
        zanAnim.PlayThenLoop(PraiseEnters, PraiseIdles);

        int cures = ++SaveManager.Instance.DataInfo.treatAnimalTimes;
        SaveManager.Instance.SaveMyDataInfo();
        if (cureMilestones.Contains(cures))
            MyFlurry.LogEvent($"治疗{cures}个宠物的人数");

        nowTreat.BackBtn.Interactable = false;
        this.ThisDelayCall(SecondsOfPraise, OfferReward);
    }

    /// <summary>Pays the reward and returns to the hall. It is saved at once, as the game may be closed on the way.</summary>
    public void OnCloseTrearRewardPanel(int getCounNum)
    {
        SaveManager.Instance.DataInfo.coinNum += getCounNum;
        SaveManager.Instance.SaveMyDataInfo();
        EventManager.Instance.Send(EventID.OnUpdateCoin);
        HallRoom.justGetCoinNum = getCounNum;
        DontDestory.Instance.LoadMiniGame(RoomNameType.HallRoom, inOrOut: false);
    }

    private void OfferReward()
    {
        GameUI.Instance.ShowUI_DisallowMultiple(
            UIPanelEnum.UI_TreatGetRewardPanel, Ha_SickCtrl.GetSickRewardCoin(treatSickType), new Action<int>(OnCloseTrearRewardPanel));
        EventManager.Instance.Send(EventID.onCompleteTreat);
    }
}
