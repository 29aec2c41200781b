namespace PetClinic.Game.Treatment;

/// <summary>
/// The potion ("yao shui"). While it is held the bird tips its head back and opens its beak; let go, the beak closes.
/// The beak always opens to the same angles from its rest pose, however quickly the bottle is tapped.
/// </summary>
public sealed class HairSlip_YaoShui : HairSlipTool
{
    public const float BeakSeconds = 0.5f;
    public const float HeadTilt = -20;
    public const float BeakOpening = 20;

    /// <summary>Its picture is hidden while it rests on the tray.</summary>
    public bool isDefDisableSR;

    /// <summary>The tray slides away when the bottle is taken; otherwise it only stops wobbling.</summary>
    public bool isOutHidePlate = true;

    /// <summary>The handles on the patient's bones, under its skeleton: inactive while the beak is at rest.</summary>
    private Node root = null!;
    private Node zlgou1_tou = null!;
    private Node zlyw1_zui2 = null!;
    private Node zlyw1_zui1 = null!;

    protected override TrayRule WhenTaken => isOutHidePlate ? TrayRule.Leaves : TrayRule.Settles;

    protected override bool ShowsOnlyInHand => isDefDisableSR;

    public override void TouchDown()
    {
        base.TouchDown();
        root.Active = true;
        TurnBeak(HeadTilt, BeakOpening, -BeakOpening);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        TurnBeak(0, 0, 0).Then(() => root.Active = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        root = treatGame.nowTreat.AnimalBase.SkAnim.Node.RequireInChild("root");
        zlgou1_tou = root.RequireInChild("zlgou1_tou");
        zlyw1_zui2 = root.RequireInChild("zlyw1_zui2");
        zlyw1_zui1 = root.RequireInChild("zlyw1_zui1");
        root.Active = false;
    }

    /// <summary>Turns head, upper and lower beak to angles from their rest pose; the head's tween is returned.</summary>
    private Tween TurnBeak(float head, float upper, float lower)
    {
        Node[] handles = [zlgou1_tou, zlyw1_zui2, zlyw1_zui1];
        Array.ForEach(handles, handle => handle.KillTweens());
        zlyw1_zui2.TurnTo(upper, BeakSeconds);
        zlyw1_zui1.TurnTo(lower, BeakSeconds);
        return zlgou1_tou.TurnTo(head, BeakSeconds);
    }
}
