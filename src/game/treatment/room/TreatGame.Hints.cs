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

    public Node ClickHintObj { get; private set; } = null!;

    /// <summary>Removes the click hints, and starts counting down to the one for the present step.</summary>
    public void StartCDHintTarHit()
    {
        RaiseHideHintStep();
        RaiseCDToHintStep(nowTreat.nowStepType);
    }

    public void OnHintStep(TreatStepType stepType)
    {
        if (allTarHitDic.GetValueOrDefault(stepType) is not [var target, ..])
            return;

        var hint = ClickHintObj.Copy(target.Node, target.Node.Position);
        if (treatSickType == AnimalSickType.ear)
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

    public void HideHintFinger() => SlideFinger(hintFingerSR.Node.LocalX + (hintFingerSR.FlipX ? FingerFar : -FingerFar));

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
    }

    private void SlideFinger(float x)
    {
        hintFingerMoveXTween?.Kill();
        hintFingerMoveXTween = hintFingerSR.Node.MoveLocalXTo(x, FingerSlideSeconds);
    }
}
