/*
 * Turns taps on one piece's button into calls on HallRoom and animates the button by its scale.
 * HallRoom's events come back to it: onShowHideDeco grows or shrinks it, onSwitchDecoIndex selects
 * or releases it. Both go through ScaleTo, which kills the running tween first, so that two never
 * drive the scale at once.
 */
namespace PetClinic.Game.Hall;

/// <summary>The button on a piece in decoration mode. The first tap selects the piece, each further one steps its style.</summary>
public sealed class Ha_DecoBtn : MyCollButton
{
    private const float ShowSeconds = 0.6f;
    private const float ShrinkSeconds = 0.2f;
    private const float SwellSeconds = 0.3f;
    private const float PulseSeconds = 0.8f;
    private const float LargestScale = 1.1f;
    private const float SmallestScale = 0.9f;

    public HallRoom.DecoType decoType;

    /// <summary>The halo that marks it while it is selected.</summary>
    public Node halo = null!;

    private HallRoom hallRoom = null!;
    private Tween? scaleTween;

    public bool isSele { get; private set => halo.Active = field = value; }

    public override void InitAll()
    {
        base.InitAll();
        hallRoom = (HallRoom)RoomBase.Instance!;
        hallRoom.onShowHideDeco += ShowHideDeco;
        hallRoom.onSwitchDecoIndex += OnSeleDeco;
        OnMouseClick += OnClick;
        Node.SetScale(0);
    }

    public void OnClick()
    {
        // Read before HallRoom.SwitchDecoIndex makes this the selected type. A tap while another
        // piece is selected gives 0, which only selects; the next gives 1.
        int step = decoType == hallRoom.nowSeleDecoType ? 1 : 0;
        hallRoom.onSwitchDecoIndex?.Invoke(decoType);
        hallRoom.SwitchDecoIndex(decoType, step);
    }

    public void OnSeleDeco(HallRoom.DecoType decoType)
    {
        // Already in the wanted state: a further tap on the selected button must not restart its
        // pulse.
        if (isSele == (decoType == this.decoType))
            return;
        isSele = !isSele;
        if (isSele)
            ScaleTo(LargestScale, SwellSeconds).Eased(Ease.InOutSine).Then(() => ScaleTo(SmallestScale, PulseSeconds).Swinging());
        else
            ScaleTo(1, ShrinkSeconds);
    }

    public void ShowHideDeco(bool isShow)
    {
        canClick = isShow;
        scaleTween?.Kill();
        if (!isShow)
        {
            ScaleTo(0, ShrinkSeconds).Then(() => hallRoom.onHideDecoFin?.Invoke());
            // Cleared so that the selection raised on the next entry counts as a change and starts
            // the pulse again.
            isSele = false;
        }
        else if (!isSele)
        {
            ScaleTo(1, ShowSeconds).Eased(hallRoom.showDecoBtnCurve.At);
        }
    }

    private Tween ScaleTo(float scale, float seconds)
    {
        scaleTween?.Kill();
        return scaleTween = Node.ScaleTo(scale, seconds);
    }
}
