namespace PetClinic.Game.Treatment;

/// <summary>The bite, for the plaster. The plaster settles on it by itself at the first touch.</summary>
public sealed class Lou_TarHitWoundplast : Tr_TarHit
{
    public const string PlasterName = "woundplast";

    private const float SettleSeconds = 0.6f;
    private const float TurnSeconds = 0.3f;
    private const float Tilt = 12;
    private const float ShrinkDelay = 0.3f;
    private const float ShrinkSeconds = 0.3f;
    private const float StuckScale = 0.58f;

    /// <summary>The plaster on the bite, from the moment it starts to settle.</summary>
    public Node? woundPlastTf { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        // A second plaster can be brought while the first is still settling; the bite takes only one.
        if (woundPlastTf is not null)
            return;

        tr_Drag.LeaveFinger();
        tr_Drag.Node.Active = false;
        var plaster = woundPlastTf = Node.AddChild(PlasterName);
        plaster.Position = tr_Drag.Node.Position with { Z = Node.Position.Z };
        (plaster.LocalAngle, plaster.LocalScale) = (tr_Drag.Node.LocalAngle, tr_Drag.Node.LocalScale);
        plaster.Add(new SpriteView { Sprite = tr_Drag.SR.Sprite, Order = TreatOrder.Ailment + 1 });

        plaster.MoveLocalTo(Vector3.Zero, SettleSeconds);
        plaster.TurnTo(Tilt, TurnSeconds);
        plaster.ScaleTo(StuckScale, ShrinkSeconds).Delayed(ShrinkDelay).Then(() => FinishHit());
    }
}
