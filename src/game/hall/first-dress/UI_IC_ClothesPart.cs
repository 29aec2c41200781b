/*
 * Lets one piece of clothing be dragged from its place onto the mascot. Touching it ends the hint
 * and lifts it to the top of the panel; letting go either flies it to its target, where Land
 * dresses the mascot and reports to the panel, or sends it back and restarts the hint. It works
 * through the panel's static instance, so it can be used only while that panel is open.
 */
using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Game.Hall;

/// <summary>A piece of the mascot's first outfit: dropped on her it is put on, dropped elsewhere it goes back.</summary>
public sealed class UI_IC_ClothesPart : TouchItem
{
    private const float HeldScale = 0.9f;
    private const float GrabSeconds = 0.1f;
    private const float LandSeconds = 0.3f;
    private const float ReturnSeconds = 0.5f;

    /// <summary>Where it lands on the mascot.</summary>
    public Node tarEndTf = null!;

    public Piece clothesPartType;
    public Vector3 defLPos;

    private Tween? moveTween;
    private Tween? scaleTween;

    private static UI_InitialChangeClothesPanel Panel => UI_InitialChangeClothesPanel.instance!;

    /// <summary>
    /// The slots of the skeleton that a piece changes, with the attachment for each. The jacket
    /// passes null for its first slot and names attachments for three more; shoes are the remaining
    /// case.
    /// </summary>
    private (string Slot, string? Attachment)[] Attachments => clothesPartType switch
    {
        Piece.hat => [("toushi", "toushi1")],
        Piece.jacket =>
            [("shangyimoren", null), ("shangyi", "shangyi1"), ("shangyixiuzuo", "shangyixiuz1"), ("shangyixiuyou", "shangyixiuy1")],
        Piece.pants => [("xiayi", "xiayi1")],
        Piece.socks => [("xiayiwazuo", "xiayiwaz1"), ("xiayiwayou", "xiayiway1")],
        _ => [("xiayituizuo", "xiayixiez1"), ("xiayituiyou", "xiayixiey1")],
    };

    /// <summary>A piece is itself a widget, so only another one on top of it blocks the touch.</summary>
    public override bool IsHitUI(Vector2 screenPos) => Pointers.TopAt(screenPos)?.IsUnder(Node) != true;

    public void OnTouchDown()
    {
        Panel.EndHintHand();
        // A piece caught on its way back would otherwise still be pulled home by the running
        // tween.
        StopMoving();
        scaleTween = Node.ScaleTo(HeldScale, GrabSeconds);
        Node.SetParent(Panel.Node);
        // The piece already counts among the children after SetParent, so Count - 1 is the last
        // place.
        Node.SiblingIndex = Panel.Node.Children.Count - 1;
    }

    public void OnTouchUp()
    {
        // The piece's own position decides, not the finger's, and its depth is ignored.
        if (Panel.charaColl.Bounds.Contains_IgnoreZ(Node.Position))
        {
            // Touch goes off before the flight, so the piece can't be grabbed again and Land
            // reports it only once.
            SetCanTouch(false);
            moveTween = Node.MoveTo(tarEndTf.Position, LandSeconds).Then(Land);
            return;
        }

        // A release within the 0.1 seconds of the grab would leave the shrinking tween running
        // against the one that restores the size.
        StopMoving();
        moveTween = Node.MoveLocalTo(defLPos, ReturnSeconds).Then(Panel.StartDragHint);
        scaleTween = Node.ScaleTo(1, ReturnSeconds);
    }

    public void ChangeAtta()
    {
        foreach (var (slot, attachment) in Attachments)
            Panel.skGra.SetAttachment(slot, attachment);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before any drag. OnTouchUp uses it after the piece has moved under the panel's
        // node, so the first parent must share that node's local space.
        defLPos = Node.LocalPosition;
        MyOnTouchDown += OnTouchDown;
        MyOnTouchUp += OnTouchUp;
    }

    private void Land()
    {
        Node.Active = false;
        // The attachments change as the dragged piece disappears. The reaction starts before
        // FinishedAPart because the last piece makes the panel play the cheer, which has to
        // replace it.
        ChangeAtta();
        Panel.skGra.PlayThenLoop(Dice.Pick(Mascot.Wave, Mascot.Dance, Mascot.Admire), Mascot.Idle);
        Panel.FinishedAPart(clothesPartType);
        var twinkle = SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, null, tarEndTf.Position);
        twinkle?.obj?.Require<SortGroup>().Order = DressingRoom.EffectOrder;
    }

    private void StopMoving()
    {
        moveTween?.Kill();
        scaleTween?.Kill();
    }
}
