namespace PetClinic.Platform.Widgets;

/// <summary>
/// Lets a finger slide a content widget inside its parent, the viewport. The content glides on when it is let go and
/// springs back from beyond its ends. Disabling the view ends its drag.
/// </summary>
public sealed class ScrollView : Component, IDragListener
{
    /// <summary>The share of a finger's movement that the content follows beyond its ends.</summary>
    private const float Give = 0.35f;

    // Shares per frame.
    private const float GlideKept = 0.95f;
    private const float GlideKeptBeyondEnd = 0.5f;
    private const float SpringBack = 0.2f;
    private const float SpeedSmoothing = 0.4f;

    /// <summary>Less than this, in canvas units a frame, is standing still.</summary>
    private const float Still = 0.1f;

    private int? finger;
    private Vector2 grip;
    private Vector2 glide;
    private Vector2 reported;

    /// <summary>The content has moved.</summary>
    public event Action? Scrolled;

    public Widget Content { get; set; } = null!;
    public Axis Axis { get; set; } = Axis.Vertical;
    public Widget Viewport => Content.Node.Parent!.AsWidget();

    private Vector2 Along => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Place
    {
        get => Content.Node.LocalPosition.Flat();
        set => Content.Node.LocalPosition = value.WithZ(Content.Node.LocalPosition.Z);
    }

    void IDragListener.OnDragBegin(PointerEvent pointer) =>
        (finger, grip, glide) = (pointer.FingerId, Place - pointer.PositionIn(Viewport.Node) * Along, Vector2.Zero);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (finger != pointer.FingerId)
            return;
        var wanted = grip + pointer.PositionIn(Viewport.Node) * Along;
        var place = wanted - Overshoot(wanted) * (1 - Give);
        glide = Vector2.Lerp(glide, place - Place, SpeedSmoothing);
        Place = place;
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (finger == pointer.FingerId)
            finger = null;
    }

    protected override void OnLateFrame()
    {
        if (finger is null)
            Glide();
        if (reported == Place)
            return;
        reported = Place;
        Scrolled?.Invoke();
    }

    protected override void OnDeactivate() => (finger, glide) = (null, Vector2.Zero);

    private void Glide()
    {
        var beyond = Overshoot(Place);
        glide = glide.Length() < Still ? Vector2.Zero : glide * (beyond == Vector2.Zero ? GlideKept : GlideKeptBeyondEnd);
        Place += glide - (beyond.Length() * SpringBack < Still ? beyond : beyond * SpringBack);
    }

    /// <summary>How far a place lies beyond the ends. Content shorter than the viewport rests at its top or left.</summary>
    private Vector2 Overshoot(Vector2 place)
    {
        var (view, content) = (Viewport.Area, Content.Area);
        var atStart = new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
        var spare = Vector2.Max(content.Size - view.Size, Vector2.Zero);
        return (place - Vector2.Clamp(place, atStart - spare * Vector2.UnitX, atStart + spare * Vector2.UnitY)) * Along;
    }
}
