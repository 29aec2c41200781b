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
    private SpriteView hintFingerSR = null!;
    private Tween? hintFingerMoveXTween;
    private TreatStepType toHintStepType;
    private float fingerOutX;
    private bool isChoosingTool;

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
    }

    public void OnHideHintStep()
    {
        cdHintTarHit.StopCD();
        clickHintTfs.ForEach(hint => hint.Destroy());
        clickHintTfs.Clear();
    }

    /// <summary>Slides the finger out beside the button it pointed at. It stays shown there, however often it is sent away.</summary>
    public void HideHintFinger() => SlideFinger(fingerOutX);

    /// <summary>
    /// A close-up, a picker or the X-ray has opened over the patient: the rings there go, the tray stops wobbling, and the
    /// finger leaves the buttons, unless the panel opened as its tool was chosen (the lice, the stomach), when the finger
    /// still points at what is at work. A tray that the panel brings up itself wobbles for its own tool.
    /// </summary>
    public void OnPanelShown()
    {
        RaiseHideHintStep();
        nowTreat.plate.StopHint(isForceRewind: false);
        if (!isChoosingTool)
            HideHintFinger();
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

    private void PointFingerAt(Tr_ToolBtn toolBtn)
    {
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
}
