namespace PetClinic.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets: it covers the camera's view, one unit to the logical pixel, and lends them its
/// sorting order. One inside another only sorts.
/// </summary>
public sealed class WidgetCanvas : SortLayer
{
    /// <summary>The camera it follows; the main one until it is set.</summary>
    public Camera? Camera { get; set; }

    protected override void OnAttach() => Widget.Reflow(Node);

    protected override void OnActivate()
    {
        Stage.Current.System<WidgetSystem>().Canvases.Add(this);
        FollowCamera();
    }

    protected override void OnDeactivate() => Stage.Current.System<WidgetSystem>().Canvases.Remove(this);

    internal void FollowCamera()
    {
        var parentScale = Node.Parent?.WorldScale ?? Vector2.One;
        if (Node.Parent?.GetAbove<WidgetCanvas>() is not null || parentScale.X * parentScale.Y == 0)
            return;
        var camera = Camera.IsAlive() ? Camera : Camera.Main;
        float unit = camera is null ? 1 / Geometry.PixelsPerUnit : 2 * camera.HalfHeight / Screen.Height;
        Node.LocalScale = new Vector2(unit) / parentScale;
        if (camera is not null)
            Node.Position = camera.Node.Position with { Z = Node.Z };
    }
}
