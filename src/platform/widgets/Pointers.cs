namespace PetClinic.Platform.Widgets;

/// <summary>Which widgets lie under a point of the screen, and the switch and relays of their pointer events.</summary>
public static class Pointers
{
    /// <summary>While false no widget hears of a touch, and presses under way end without a click.</summary>
    public static bool Enabled
    {
        get => Stage.Current.System<WidgetSystem>().Enabled;
        set => Stage.Current.System<WidgetSystem>().Enabled = value;
    }

    /// <summary>The node of the topmost widget that takes the pointer at a screen position.</summary>
    public static Node? TopAt(Vector2 pixel) => Stage.Current.System<WidgetSystem>().HitsAt(pixel) is [var top, ..] ? top : null;

    /// <summary>The nodes of all widgets that take the pointer at a screen position, topmost first.</summary>
    public static List<Node> HitsAt(Vector2 pixel) => [.. Stage.Current.System<WidgetSystem>().HitsAt(pixel)];

    public static void SendPointerDown(this Node node, PointerEvent pointer) =>
        node.Tell(static (IPointerListener listener, PointerEvent at) => listener.OnPointerDown(at), pointer);

    public static void SendPointerUp(this Node node, PointerEvent pointer) =>
        node.Tell(static (IPointerListener listener, PointerEvent at) => listener.OnPointerUp(at), pointer);

    public static void SendPointerClick(this Node node, PointerEvent pointer) =>
        node.Tell(static (IPointerListener listener, PointerEvent at) => listener.OnPointerClick(at), pointer);
}
