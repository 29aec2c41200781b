using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// A tool: taken off the tray, dragged over the targets of its step, and dropped off the screen when that is finished.
/// What many tools have in common they declare through the virtual properties. A child "dragPs" emits while it is held.
/// </summary>
public class Tr_Drag : TouchItem
{
    protected const float TurnSeconds = 0.2f;

    public TreatStepType stepType;

    /// <summary>The part that does the work, such as its tip.</summary>
    public Collider hitColl = null!;

    /// <summary>The angle it is held at.</summary>
    public float dragRotateZ;

    /// <summary>It only works while the finger moves.</summary>
    public bool needMove;

    public string eyeFollowBoneName = EyeFollow.DefaultBone;

    /// <summary>What comes out of it while it is held, if anything: crumbs, drops, a spray.</summary>
    public Node? heldEffect;

    protected Tween? moveYTween;
    protected Tween? rotateTween;

    private EyeFollow eyes = null!;
    private ParticleEmitter? dragPs;
    private Vector2 lastTouchPos;
    private int audioId;
    private bool isStepFinished;

    public Tr_Drag() => canMove = true;

    public SortGroup sortingGroup => Node.Require<SortGroup>();

    /// <summary>The tool's own picture, on its node.</summary>
    public SpriteView SR => Node.Require<SpriteView>();

    protected static TreatGame treatGame => Current;
    protected static Tr_Plate plate => treatGame.nowTreat.plate;

    protected Node startPar { get; private set; } = null!;
    protected Vector3 startLPos { get; private set; }
    protected float startAngle { get; private set; }
    protected Vector2 defScale { get; private set; }
    protected int startOrder { get; private set; }

    /// <summary>Loops while the tool is held.</summary>
    protected virtual SoundType HeldSound => SoundType.none;

    protected virtual TrayRule WhenTaken => TrayRule.Wobbles;

    /// <summary>The tray shows a pack of them, so the tool's own picture appears only once it is taken.</summary>
    protected virtual bool ShowsOnlyInHand => false;

    /// <summary>If set, the tool lies on the tray only when its step is chosen with this code.</summary>
    protected virtual string? VariantCode => null;

    public override bool CanTouch() => base.CanTouch() && !isStepFinished;

    public override void OnTouchDrag()
    {
        if (!needMove || touchPos != lastTouchPos)
            DragHitTar();
        lastTouchPos = touchPos;
        eyes.LookAt(touchPos_W);
    }

    public virtual void TouchDown()
    {
        heldEffect?.Active = true;
        moveYTween?.Kill();
        offset = (Node.Position - startTouchPos_W).Flat();
        lastTouchPos = startTouchPos;
        if (Node.IsUnder(plate.Node))
            OutPlate();
        if (HeldSound != SoundType.none)
            PlayOwnSound(HeldSound, loop: true);
        dragPs?.Play();
    }

    public virtual void OutPlate()
    {
        Node.SetParent(treatGame.nowTreat.Node);
        sortingGroup.Order = TreatOrder.HeldTool;
        TurnTo(dragRotateZ);
        if (ShowsOnlyInHand)
            SR.Enabled = true;
        if (WhenTaken == TrayRule.Leaves)
            plate.HidePlate();
        else if (WhenTaken == TrayRule.Settles)
            plate.StopHint(isForceRewind: false);
    }

    /// <summary>The tool stays where it was let go.</summary>
    public virtual void TouchUp()
    {
        this.DelayEndFrameCall(eyes.LookAhead);
        heldEffect?.Active = false;
        if (HeldSound != SoundType.none)
            StopOwnSound();
        dragPs?.Stop();
    }

    public virtual void DragHitTar()
    {
        var hits = HitSth.Instance.HitSthOnDrag(hitColl, typeof(Tr_TarHit));

        // A target may take the tool from the finger, and then the others are not reached any more.
        for (int i = 0; i < hits.Count && touchOn; i++)
        {
            if (hits[i] is Tr_TarHit { isHitFin: false } target && target.stepType == stepType)
                HitTar(target);
        }
    }

    public virtual void HitTar(Tr_TarHit tarI) => tarI.OnHit(this);

    /// <summary>Goes back to the tray if the step is its own.</summary>
    public virtual void HideDrag(TreatStepType step)
    {
        if (step == stepType)
            ReturnToTray();
    }

    public virtual void FinishDragStep(TreatStepType step)
    {
        if (step != stepType)
            return;
        isStepFinished = true;
        if (Node.Parent != startPar)
        {
            LeaveFinger();
            FallAndReturn();
        }

        // A step can finish late, when the tray already offers the next tool.
        if (treatGame.nowTreat.nowStepType == step)
            plate.HidePlate(() => plate.Node.FindInChild(step.ToString())?.Active = false);
    }

    /// <summary>Takes the tool from the finger, as if that had been lifted.</summary>
    public void LeaveFinger() => TouchFrame.Instance.RemoveTouchItem_Up(this);

    protected override void OnStart()
    {
        (startPar, startLPos, startAngle) = (Node.Parent!, Node.LocalPosition, Node.LocalAngle);
        (defScale, startOrder) = (Node.LocalScale, sortingGroup.Order);
        eyes = new(treatGame.nowTreat.AnimalBase.SkAnim, eyeFollowBoneName);
        dragPs = Node.FindInChild("dragPs")?.Get<ParticleEmitter>();
        dragPs?.PlaysOnActivate = false;
        dragPs?.Stop();
        heldEffect?.Active = false;
        if (ShowsOnlyInHand)
            SR.Enabled = false;

        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
        treatGame.onHideLastTool += HideDrag;
        treatGame.onFinAStep += FinishDragStep;
        treatGame.onSeleTool += SwitchUnguent;
    }

    /// <summary>Hears of every choice of a step, with the code of the picked variant.</summary>
    protected virtual void SwitchUnguent(TreatStepType step, string? code)
    {
        if (step == stepType && VariantCode is not null)
            Node.Active = VariantCode == code;
    }

    /// <summary>Ends whatever the tool is doing, its node's tweens included, and lays it on the tray as it was at first.</summary>
    protected virtual void ReturnToTray()
    {
        LeaveFinger();
        StopOwnSound();
        Node.KillTweens();
        Node.SetParent(startPar, keepWorld: false);
        (Node.LocalPosition, Node.LocalAngle, Node.LocalScale) = (startLPos, startAngle, defScale);
        sortingGroup.Order = startOrder;
        canTouch = true;
        if (ShowsOnlyInHand)
            SR.Enabled = false;
    }

    protected Tween TurnTo(float angle, float seconds = TurnSeconds)
    {
        rotateTween?.Kill();
        return rotateTween = Node.TurnTo(angle, seconds);
    }

    protected Tween Fall()
    {
        moveYTween?.Kill();
        return moveYTween = Node.FallOffScreen(this_Coll2D!.Bounds.Height, Ease.InOutSine);
    }

    protected void FallAndReturn() => Fall().Then(() => HideDrag(stepType));

    /// <summary>A tool makes one sound at a time, which ends when it goes back to the tray.</summary>
    protected void PlayOwnSound(SoundType sound, bool loop = false)
    {
        StopOwnSound();
        audioId = AudioManager.Instance.PlaySound(sound, loop);
    }

    private void StopOwnSound() => AudioManager.Instance.StopSound(audioId);
}
