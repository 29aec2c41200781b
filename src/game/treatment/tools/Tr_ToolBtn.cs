using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A button at the edge of the screen that chooses one step.</summary>
public class Tr_ToolBtn : Component, IPointerListener
{
    private const float SlideSeconds = 0.5f;

    public TreatStepType stepType;
    public bool canClick = true;

    private Node completeTf = null!;
    private float showedAnchX;
    private Tween? moveXTween;

    public Widget rectTf => Node.AsWidget();
    public bool isFin { get; private set; }

    /// <summary>It has arrived at its place on the screen.</summary>
    public bool IsInView => moveXTween is not { IsPlaying: true } && Math.Sign(rectTf.AnchoredX) == Math.Sign(showedAnchX);

    /// <summary>Where it stands on the screen when shown, in world units, wherever it is now.</summary>
    public Box ShownBounds
    {
        get
        {
            var place = Node.LocalPosition.Flat() + new Vector2(showedAnchX - rectTf.AnchoredX, 0);
            var area = rectTf.Area;
            return new Box(area.Min + place, area.Max + place).Transformed(Node.Parent!.ToWorld);
        }
    }

    /// <summary>The variant of the tool that was picked through this button, if it offers any.</summary>
    public virtual string? VariantCode => null;

    protected static TreatGame treatGame => Current;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (canClick && !isFin)
            OnPressed();
    }

    public virtual void FinAStep(TreatStepType finished)
    {
        if (finished == stepType)
            completeTf.Active = isFin = true;
    }

    /// <summary>Slides to its place, or as far beyond the edge of the screen; at set-up it jumps there.</summary>
    public void ShowHideBtn(bool isShow, bool isInit)
    {
        float x = isShow ? showedAnchX : -showedAnchX;
        moveXTween?.Kill();
        if (isInit)
            rectTf.AnchoredX = x;
        else
            moveXTween = rectTf.SlideXTo(x, SlideSeconds);
    }

    /// <summary>It was pressed while it may be.</summary>
    protected virtual void OnPressed() => treatGame.SeleToolBtn(this);

    protected override void OnCreate()
    {
        showedAnchX = rectTf.AnchoredX;
        completeTf = Node.RequireInChild("complete");
        completeTf.Active = false;
        treatGame.onFinAStep += FinAStep;
    }
}
