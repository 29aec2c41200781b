/*
 * Runs the injection as one tween chain, which the injection point starts by calling DoInject when
 * the syringe touches it. Taking the syringe off the tray shows that point through Treat_Cold's
 * onShowHideInjectorPoint, and returning it hides the point again. The caller's onFin runs before
 * the syringe falls.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The syringe. Brought to the injection point it takes aim, pricks and empties by itself.</summary>
public sealed class Cold_Injector : Tr_Drag
{
    /// <summary>The plunger's local x when the syringe is full.</summary>
    public const float PlungerFull = 1.164f;

    private const float PlungerEmpty = 0.7f;
    private const float GrowSeconds = 0.3f;
    private const float InjectingAngle = 39;
    private const float AimSeconds = 0.5f;
    private const float PrickSeconds = 0.1f;
    private const float PauseBeforePush = 0.2f;
    private const float PushSeconds = 2;
    private const float PauseAfterPush = 0.5f;

    private static readonly Vector3 aimPosition = new(1.2f, 0.94f, 0);
    /// <summary>
    /// From aim to prick the syringe moves 0.44 left and 0.36 down, a slope of about 39 degrees.
    /// That matches InjectingAngle, so the needle goes in along its own line; change the three
    /// together.
    /// </summary>
    private static readonly Vector3 prickPosition = new(0.76f, 0.58f, 0);

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    private static Treat_Cold treatBase_Cold => (Treat_Cold)treatGame.nowTreat;

    private Node pushTf => Node.RequireInChild("push");

    public override void OutPlate()
    {
        base.OutPlate();
        treatBase_Cold.onShowHideInjectorPoint?.Invoke(true);
        Node.ScaleTo(1, GrowSeconds);
    }

    /// <summary>Gives the injection, and then drops off the screen.</summary>
    public void DoInject(Cold_TarHitInjector tarHitInject, Action onFin)
    {
        canTouch = false;
        LeaveFinger();
        // Both positions are local to the target, so the syringe must be its child before the
        // moves start.
        Node.SetParent(tarHitInject.Node);
        TurnTo(InjectingAngle);
        Tween.Chain(Node)
            .Append(Node.MoveLocalTo(aimPosition, AimSeconds))
            .Append(Node.MoveLocalTo(prickPosition, PrickSeconds))
            .AppendCall(() => PlayOwnSound(SoundType.injector))
            .AppendPause(PauseBeforePush)
            .Append(pushTf.MoveLocalXTo(PlungerEmpty, PushSeconds).Eased(Ease.Linear))
            .AppendPause(PauseAfterPush)
            .Then(onFin)
            .Then(() => Fall());
    }

    protected override void ReturnToTray()
    {
        base.ReturnToTray();
        treatBase_Cold.onShowHideInjectorPoint?.Invoke(false);
        // The injection leaves the plunger at PlungerEmpty, and the next one must start full.
        pushTf.LocalX = PlungerFull;
    }
}
