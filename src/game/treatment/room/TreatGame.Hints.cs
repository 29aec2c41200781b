namespace PetClinic.Game.Treatment;

// The finger that points at the chosen tool button, and the rings that show where the tool is wanted.
public sealed partial class TreatGame
{
    // The finger's pivot lies this far from the button, towards the edge of the screen.
    private const float FingerFar = 2.815f;
    private const float FingerNear = 1.575f;
    private const float FingerRise = 0.856f;
    private const float FingerSlideSeconds = 0.2f;
    private const float EarHintScale = 2.7f;

    private static readonly TimeSpan hintDelay = TimeSpan.FromSeconds(3);
    private static readonly Rgba hintOnPaleCoat = new(0.552f, 0.803f, 1);
    private static readonly AnimalType[] paleCoats =
        [AnimalType.cat_white, AnimalType.rabbit_white, AnimalType.dog_big, AnimalType.dog_husky, AnimalType.bird_yellow];

    /// <summary>The targets that were active at set-up, by step. The click hint shows on the first.</summary>
    public readonly Dictionary<TreatStepType, List<Tr_TarHit>> allTarHitDic = [];

    private readonly CountDown cdHintTarHit = new(defCleanEvent: false);
    private readonly List<Node> clickHintTfs = [];
    private readonly HashSet<TreatStepType> ringedSteps = [];
    private SpriteView hintFingerSR = null!;
    private Tween? hintFingerMoveXTween;
    private TreatStepType toHintStepType;
    private float fingerOutX;
    private bool isChoosingTool;

    /// <summary>The button the finger points at; none once it has slid out.</summary>
    private Tr_ToolBtn? pointedBtn;

    /// <summary>The hints that a panel, opened without choosing a step, has sent away until it closes.</summary>
    private PausedHints? pausedHints;

    public Node ClickHintObj { get; private set; } = null!;

    /// <summary>
    /// Removes the click hints, and starts counting down to the one for the step whose tools the tray has brought. That
    /// is the chosen step, except in a close-up that brings a tool of its own, as the ear's swab.
    /// </summary>
    public void StartCDHintTarHit(TreatStepType trayStep)
    {
        RaiseHideHintStep();
        RaiseCDToHintStep(trayStep);
    }

    /// <summary>
    /// Rings the step's first target that is still to do and in sight, those that were active at set-up first, then
    /// those that have come out since (the stethoscope's next place). While a panel is open over the patient, only its own
    /// targets are in sight: a ring on the patient would show through it, or above it.
    /// </summary>
    public void OnHintStep(TreatStepType stepType)
    {
        // A step can finish without a hit, and so without the rings being sent away: the lice, once squashed.
        if (nowTreat.FinishedStepTypes.Contains(stepType))
            return;

        var panel = nowTreat.OpenPanel;
        bool InSight(Tr_TarHit target) =>
            !target.isHitFin && target.Node.IsActiveInTree && (panel is null || target.Node.IsUnder(panel.Node));
        var targets = allTarHitDic.GetValueOrDefault(stepType) ?? [];
        var laterTargets = nowTreat.stepDetails.GetValueOrDefault(stepType)?.tarHits ?? [];
        if (targets.Concat(laterTargets).FirstOrDefault(InSight) is not { } target)
            return;

        var hint = ClickHintObj.Copy(target.Node, target.Node.Position);

        // The ears are small on the patient; a close-up has made its dirt large already.
        if (treatSickType == AnimalSickType.ear && panel is null)
            hint.SetScale(EarHintScale);
        if (treatSickType != AnimalSickType.teeth && paleCoats.Contains(treatAnimalType))
            hint.Require<ParticleEmitter>().Colour = hintOnPaleCoat;
        hint.Active = true;
        clickHintTfs.Add(hint);
        ringedSteps.Add(stepType);
    }

    public void OnHideHintStep()
    {
        cdHintTarHit.StopCD();
        clickHintTfs.ForEach(hint => hint.Destroy());
        clickHintTfs.Clear();
        ringedSteps.Clear();
    }

    /// <summary>Slides the finger out beside the button it pointed at. It stays shown there, however often it is sent away.</summary>
    public void HideHintFinger()
    {
        pointedBtn = null;
        SlideFinger(fingerOutX);
    }

    /// <summary>
    /// A close-up, a picker or the X-ray has opened over the patient: the rings there go, the tray stops wobbling, and the
    /// finger leaves the buttons, unless the panel opened as its tool was chosen (the lice, the stomach), when the finger
    /// still points at what is at work. A tray that the panel brings up itself wobbles for its own tool. What a panel
    /// that chose no step sends away comes back when it closes (<see cref="OnPanelHidden"/>).
    /// </summary>
    public void OnPanelShown()
    {
        if (!isChoosingTool)
        {
            pausedHints ??= new(
                cdHintTarHit.IsCding ? toHintStepType : TreatStepType.none, [.. ringedSteps], nowTreat.plate.IsHinting, pointedBtn);
        }

        RaiseHideHintStep();
        nowTreat.plate.StopHint(isForceRewind: false);
        if (!isChoosingTool)
            HideHintFinger();
    }

    /// <summary>
    /// A panel has closed. Once none is left open, the hints that were at work when the first of them opened come back
    /// for the steps that are still to do, as if it had never opened: the ring after its delay, or at once if it stood,
    /// the tray's wobble after its delay, and the finger at its button. A step chosen in the meantime brought its own.
    /// </summary>
    public void OnPanelHidden()
    {
        if (pausedHints is not { } paused || nowTreat.OpenPanel is not null)
            return;

        pausedHints = null;
        if (IsStillToDo(paused.CountingStep))
            RaiseCDToHintStep(paused.CountingStep);
        foreach (var step in paused.RingedSteps.Where(IsStillToDo))
            RaiseHintStep(step);
        if (paused.TrayWobbles && IsStillToDo(nowTreat.nowStepType))
            nowTreat.plate.StartDelayHint(Tr_Plate.SecondsBeforeWobble);
        if (paused.PointedBtn is { } button && IsStillToDo(button.stepType))
            PointFingerAt(button);
    }

    private void SetUpHints()
    {
        ClickHintObj = Node.RequireInChild("ClickHint");
        hintFingerSR = Node.RequireInChild<SpriteView>("hintFinger");
        hintFingerSR.Node.Active = false;

        cdHintTarHit.onCDFin += () =>
        {
            if (toHintStepType != TreatStepType.none)
                RaiseHintStep(toHintStepType);
            toHintStepType = TreatStepType.none;
        };
        onCDToHintStep += step =>
        {
            toHintStepType = step;
            cdHintTarHit.StartCD(hintDelay);
        };
        onHintStep += OnHintStep;
        onHideHintStep += OnHideHintStep;
    }

    /// <summary>A step of the treatment that is neither finished nor waiting to be counted as finished.</summary>
    private bool IsStillToDo(TreatStepType step) =>
        nowTreat.stepDetails.ContainsKey(step) && !nowTreat.FinishedStepTypes.Contains(step) && !nowTreat.IsStepFin(step);

    private void PointFingerAt(Tr_ToolBtn toolBtn)
    {
        pointedBtn = toolBtn;
        bool onTheRight = toolBtn.rectTf.AnchorMin.X >= 0.5f;
        float outward = onTheRight ? 1 : -1;
        var button = toolBtn.Node.Position;
        hintFingerSR.Node.LocalPosition = button + new Vector3(outward * FingerFar, FingerRise, 0);
        hintFingerSR.FlipX = onTheRight;
        hintFingerSR.Node.Active = true;
        SlideFinger(button.X + outward * FingerNear);
        fingerOutX = button.X + outward * (FingerNear + FingerFar);
    }

    private void SlideFinger(float x)
    {
        hintFingerMoveXTween?.Kill();
        hintFingerMoveXTween = hintFingerSR.Node.MoveLocalXTo(x, FingerSlideSeconds);
    }

    /// <summary>
    /// What the hints were doing when a panel sent them away: the step whose ring was counting down, the steps whose rings
    /// stood, whether the tray wobbled or was about to, and the button the finger pointed at.
    /// </summary>
    private sealed record PausedHints(TreatStepType CountingStep, TreatStepType[] RingedSteps, bool TrayWobbles, Tr_ToolBtn? PointedBtn);
}
