namespace PetClinic.Platform.Widgets;

/// <summary>A visual that fills its node's <see cref="Widgets.Widget"/> and may catch the pointer.</summary>
public abstract class WidgetVisual : Visual
{
    public Widget Widget => field ??= Node.AsWidget();

    /// <summary>Whether a touch on its rectangle stops here, however transparent it is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Widens the rectangle that takes touches to at least this size.</summary>
    public Vector2 LeastTouchSize { get; set; }

    internal bool Catches(Vector2 worldPoint) =>
        TakesPointer && Box.Around(Widget.Area.Centre, Vector2.Max(Widget.Size, LeastTouchSize)).Covers(worldPoint, Node.ToWorld);

    protected override void OnCreate() => Node.AsWidget();
}
