/*
 * Switches the spray child on and off with the finger, and tells the nit spots, through the
 * treatment's onShowHidePotionHint, to show their rings when it leaves the tray and hide them when
 * it returns.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The spray against nits. It mists while it is pressed, and while it is out every spot left to spray is ringed.</summary>
public sealed class Lou_Potion : Tr_Drag
{
    private const float HeldScale = 0.76f;
    private const float ShrinkSeconds = 0.3f;

    private Tween? scaleTween;

    protected override SoundType HeldSound => SoundType.sprayPotion;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    private Node sprayTf => Node.RequireChild("spray");

    /// <summary>
    /// The cast holds only while the lice treatment is the current one.
    /// </summary>
    private static Treat_Louse treatBase_louse => (Treat_Louse)treatGame.nowTreat;

    public override void TouchDown()
    {
        base.TouchDown();
        sprayTf.Active = true;
    }

    public override void TouchUp()
    {
        base.TouchUp();
        sprayTf.Active = false;
    }

    public override void OutPlate()
    {
        base.OutPlate();
        // A shrink still running from an earlier taking would compete with the new one for the
        // node's scale.
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(HeldScale, ShrinkSeconds);
        treatBase_louse.onShowHidePotionHint?.Invoke(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        sprayTf.Active = false;
    }

    protected override void ReturnToTray()
    {
        base.ReturnToTray();
        sprayTf.Active = false;
        treatBase_louse.onShowHidePotionHint?.Invoke(false);
    }
}
