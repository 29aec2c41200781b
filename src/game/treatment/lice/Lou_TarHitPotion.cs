namespace PetClinic.Game.Treatment;

/// <summary>A spot of nits in the fur. A second of spray clears it, and its louse floats away.</summary>
public sealed class Lou_TarHitPotion : Tr_TarHit
{
    private const float SecondsOfSpray = 1;
    private const float QuarterTurnSeconds = 0.7f;

    private Tween rotateTween = null!;

    public float progress { get; private set; }

    /// <summary>The ring that spins round the spot while the spray is out.</summary>
    public Node hintTf => Node.Children[0];

    private static Treat_Louse treatBase_louse => (Treat_Louse)treatGame.nowTreat;

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta;
        if (progress < SecondsOfSpray)
            return;
        isHitFin = true;
        Node.Active = false;
        FinishHit();
        treatBase_louse.louseGhostObj.Copy(treatBase_louse.Node, Node.Position).Active = true;
    }

    public void ShowHidePotionHint(bool show)
    {
        hintTf.Active = show;
        if (show)
            rotateTween.Restart();
        else
            rotateTween.Rewind();
    }

    protected override void OnStart()
    {
        var hint = hintTf;
        treatBase_louse.onShowHidePotionHint += ShowHidePotionHint;
        hint.Active = false;
        rotateTween = Tween.Value(hint, 0, -90, QuarterTurnSeconds, angle => hint.LocalAngle = angle)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental).Pause();
    }
}
