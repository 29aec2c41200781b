using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The tweezers. A leaf under their tips is gripped, carried to the dish and laid there, all by themselves.</summary>
public sealed class Wound_Tweezers : Tr_Drag
{
    private const float OpenedInHandAngle = -25;
    private const float ClosedJawAngle = -2.8f;
    private const float GripSeconds = 0.2f;
    private const float CarrySeconds = 1;
    private const float LaySeconds = 0.5f;

    /// <summary>The step counts this long after its last leaf, once that has been laid in the dish.</summary>
    private const float LeafStepDelay = 1.5f;

    /// <summary>Above the leaves in the dish, and still below the picker and the praise.</summary>
    private const int OrderBackOnTray = TreatOrder.ToolOnTray + 2;

    /// <summary>Where the leaves are laid, one to a place.</summary>
    public List<Node> leavesPutPoints = [];

    /// <summary>Where a gripped leaf sits, between the tips.</summary>
    public Node clampLeavesPoint = null!;

    /// <summary>Where the tweezers carry a leaf to.</summary>
    public Node tweezersPutPoint = null!;

    private Tr_TarHit? clampLeaves;
    private Tween? moveTween;

    /// <summary>The jaw that closes on a leaf.</summary>
    private Node rotatTf => Node.RequireInChild("rotatTf");

    public float startAngleZ => startAngle;

    protected override TrayRule WhenTaken => TrayRule.Settles;

    public override void TouchDown()
    {
        base.TouchDown();
        TurnTo(OpenedInHandAngle);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        TurnTo(startAngleZ);
    }

    public override void HitTar(Tr_TarHit tarI)
    {
        base.HitTar(tarI);
        AudioManager.Instance.PlaySound(SoundType.tweezerLeaves);
        tarI.isHitFin = true;
        LeaveFinger();
        canTouch = false;
        clampLeaves = tarI;
        tarI.Node.SetParent(clampLeavesPoint);
        tarI.Node.MoveLocalTo(Vector3.Zero, GripSeconds);
        rotatTf.TurnTo(ClosedJawAngle, GripSeconds);
        treatGame.RaiseFinAHit(tarI, LeafStepDelay);
        moveTween = Node.MoveTo(tweezersPutPoint.Position with { Z = Node.Z }, CarrySeconds).Eased(Ease.InOutSine).Then(() =>
        {
            LayLeaf()?.MoveLocalTo(Vector3.Zero, LaySeconds);
            canTouch = true;
        });
    }

    public override void HideDrag(TreatStepType step)
    {
        base.HideDrag(step);
        if (step != stepType)
            return;
        sortingGroup.Order = OrderBackOnTray;
        moveTween?.Kill();
        LayLeaf()?.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts the gripped leaf, if any, in the first free place of the dish, and opens the jaw.</summary>
    private Node? LayLeaf()
    {
        if (clampLeaves is not { } leaf)
            return null;
        clampLeaves = null;
        rotatTf.KillTweens();
        rotatTf.TurnTo(0, GripSeconds);
        if (leavesPutPoints.Find(point => point.Children.Count == 0) is { } place)
            leaf.Node.SetParent(place);
        return leaf.Node;
    }
}
