/*
 * Runs on both sides of a frame: before it, canvases follow their cameras and each touch is
 * dispatched; after it, canvases follow again. A finger that lands on a widget gets a press, kept
 * by finger id until it lifts, and later touches with that id go to it.
 */
namespace PetClinic.Platform.Widgets;

/// <summary>Keeps the canvases in front of their cameras and turns touches into pointer events.</summary>
internal sealed class WidgetSystem : StageSystem
{
    private readonly DrawList drawList = new();
    private readonly List<Node> hits = [];
    private readonly Dictionary<int, WidgetPress> presses = [];

    public bool Enabled { get; set; } = true;
    public List<WidgetCanvas> Canvases { get; } = [];

    /// <summary>Topmost first; valid until the next call.</summary>
    public List<Node> HitsAt(Vector2 pixel)
    {
        var point = PointerEvent.ToWorld(pixel);
        var items = drawList.Collect(Stage.Current);
        hits.Clear();
        // Walks the draw order backwards, since what is drawn last lies on top. An item without a
        // clip passes the test, because null is not false.
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Visual is WidgetVisual visual && visual.Catches(point) && items[i].Clip?.Shows(point) != false)
                hits.Add(visual.Node);
        }

        return hits;
    }

    protected internal override void BeforeFrame()
    {
        // Canvases move first, so touches are tested against where the widgets stand for the
        // current camera.
        FollowCameras();
        foreach (var touch in Stage.Current.Touches.Current)
            Dispatch(touch);
    }

    protected internal override void AfterFrame() => FollowCameras();

    private void FollowCameras()
    {
        foreach (var canvas in Canvases)
            canvas.FollowCamera();
    }

    private void Dispatch(Touch touch)
    {
        var pointer = new PointerEvent(touch);
        if (touch.Phase == TouchPhase.Began)
        {
            // A finger that hits nothing gets no press, so its later phases are ignored. The new
            // press is stored only after Begin has compared it with the others.
            if (Enabled && Pointers.TopAt(touch.Position) is { } hit)
                presses[touch.FingerId] = WidgetPress.Begin(hit, pointer, presses.Values);
        }
        else if ((touch.IsOver || !Enabled) && presses.Remove(touch.FingerId, out var ended))
        {
            // Disabling the system mid-touch ends the press without a click, as does any ending
            // but a lift.
            ended.End(pointer, mayClick: Enabled && touch.Phase == TouchPhase.Ended);
        }
        else if (presses.TryGetValue(touch.FingerId, out var press))
        {
            press.Follow(pointer);
        }
    }
}
