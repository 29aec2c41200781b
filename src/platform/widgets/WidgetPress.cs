namespace PetClinic.Platform.Widgets;

/// <summary>One finger from the moment it lands on a widget until it lifts.</summary>
internal sealed class WidgetPress
{
    /// <summary>How many pixels a small, unsteady finger may slip and still be tapping.</summary>
    private const float Slack = 24;

    private readonly Vector2 start;
    private readonly Node? dragged;
    private Node? pressed;
    private bool isDragging;

    private WidgetPress(Node hit, Vector2 start) =>
        (this.start, pressed, dragged) = (start, Nearest<IPointerListener>(hit), Nearest<IDragListener>(hit));

    public static WidgetPress Begin(Node hit, PointerEvent pointer, IEnumerable<WidgetPress> others)
    {
        var press = new WidgetPress(hit, pointer.Position);
        // A child often taps with two fingers at once, which must not buy a thing twice.
        if (others.Any(other => other.pressed == press.pressed))
            press.pressed = null;
        press.pressed?.SendPointerDown(pointer);
        return press;
    }

    public void Follow(PointerEvent pointer)
    {
        if (dragged is null || (!isDragging && IsNearStart(pointer)))
            return;
        if (!isDragging)
        {
            isDragging = true;
            pressed?.SendPointerUp(pointer);
            pressed = null;
            var landing = pointer with { Position = start };
            dragged.Tell(static (IDragListener listener, PointerEvent at) => listener.OnDragBegin(at), landing);
        }

        dragged.Tell(static (IDragListener listener, PointerEvent at) => listener.OnDrag(at), pointer);
    }

    public void End(PointerEvent pointer, bool mayClick)
    {
        bool clicks = mayClick && IsStillOnPressed(pointer);
        pressed?.SendPointerUp(pointer);
        if (clicks)
            pressed?.SendPointerClick(pointer);
        if (isDragging)
            dragged?.Tell(static (IDragListener listener, PointerEvent at) => listener.OnDragEnd(at), pointer);
    }

    private static Node? Nearest<TListener>(Node? node) =>
        node is null || node.Runs<TListener>() ? node : Nearest<TListener>(node.Parent);

    private bool IsNearStart(PointerEvent pointer) => Vector2.Distance(pointer.Position, start) <= Slack;

    // A pressed button shrinks from under a finger at its rim, which still counts unless something has covered it since.
    private bool IsStillOnPressed(PointerEvent pointer)
    {
        if (pressed is null)
            return false;
        var squash = pressed.Squash;
        pressed.Squash = 1;
        bool isOn = IsOnPressed(pointer.Position) || (IsNearStart(pointer) && IsOnPressed(start));
        pressed.Squash = squash;
        return isOn;
    }

    private bool IsOnPressed(Vector2 pixel) => Nearest<IPointerListener>(Pointers.TopAt(pixel)) == pressed;
}
