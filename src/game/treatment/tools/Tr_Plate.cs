using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The tray. It slides up with the tools of the chosen step, and wobbles when the child has not noticed it.</summary>
public sealed class Tr_Plate : Component
{
    /// <summary>How long the tray waits for its tool to be taken before it wobbles.</summary>
    public const float SecondsBeforeWobble = 5;

    private const float HiddenDepth = 10;
    private const float WideScreenX = 8.06f;
    private const float NarrowScreenX = 6.28f;
    private const float SlideSeconds = 0.5f;
    private const float SettleSeconds = 0.6f;

    private float showY;
    private float hideY;
    private Tween? moveYTween;
    private Tween? rotateSeq;
    private Routine? delayCoro;

    /// <summary>It is up and has come to rest.</summary>
    public bool IsUp => Node.LocalY == showY;

    /// <summary>It wobbles, or will once its delay is over.</summary>
    public bool IsHinting { get; private set; }

    /// <summary>Where it stands when up, unturned, in world units, wherever it is now.</summary>
    public Box ShownBounds
    {
        get
        {
            var area = Node.Require<SpriteView>().LocalBounds;
            var place = new Vector2(ShownX, showY);
            return new Box(area.Min + place, area.Max + place).Transformed(Node.Parent!.ToWorld);
        }
    }

    private static float ShownX => HallRoom.CalculateScale(WideScreenX, NarrowScreenX);

    public void ShowPlate(TreatStepType stepType, string? args = null)
    {
        HideAll();
        moveYTween?.Kill();
        Node.LocalY = hideY;
        if (Node.FindInChild(stepType.ToString()) is { } tools)
        {
            AudioManager.Instance.PlaySound(SoundType.showPlate);
            tools.Active = true;
            moveYTween = Node.MoveLocalYTo(showY, SlideSeconds).Eased(Ease.OutBack);
        }

        StartDelayHint(SecondsBeforeWobble);
        Current.StartCDHintTarHit(stepType);
    }

    public void HideAll()
    {
        foreach (var child in Node.Children)
            child.Active &= !Enum.IsDefined(typeof(TreatStepType), child.Name);
    }

    public void HidePlate(Action? onMoveFin = null)
    {
        moveYTween?.Kill();
        moveYTween = Node.MoveLocalYTo(hideY, SlideSeconds).Eased(Ease.InOutSine).Then(onMoveFin);
        StopHint(isForceRewind: false);
    }

    public void StartDelayHint(float delaySec)
    {
        StopHint(isForceRewind: false);
        IsHinting = true;
        delayCoro = this.ThisDelayCall(delaySec, () => rotateSeq = Tween.Chain(Node)
            .Append(Node.TurnTo(3, 0.3f).Eased(Ease.InOutSine))
            .Append(Node.TurnTo(-5, 0.6f).Eased(Ease.InOutSine).Looped(3, LoopKind.Yoyo))
            .Append(Node.TurnTo(0, 0.5f).Eased(Ease.InOutSine))
            .AppendPause(2)
            .Looped(Tween.Forever));
    }

    public void StopHint(bool isForceRewind)
    {
        IsHinting = false;
        delayCoro?.Stop();
        rotateSeq?.Kill();
        if (isForceRewind)
            Node.LocalAngle = 0;
        else
            rotateSeq = Node.TurnTo(0, SettleSeconds);
    }

    // The template puts it where it stands when up, and a close-up may ask for that place before the tray's first frame.
    protected override void OnCreate() => showY = Node.LocalY;

    protected override void OnStart()
    {
        hideY = -HiddenDepth - SceneProperty.Instance.HalfScreenHeight_World;
        Current.onSeleTool += ShowPlate;
        (Node.LocalX, Node.LocalY) = (ShownX, hideY);

        // The tools set themselves up in this frame, which they only do while they are active.
        this.ThisDelayFrameCall(1, HideAll);
    }
}
