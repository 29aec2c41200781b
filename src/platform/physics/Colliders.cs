namespace PetClinic.Platform.Physics;

/// <summary>Finds the running colliders under a point, and gives a node a collider in one line.</summary>
public static class Colliders
{
    /// <summary>
    /// Every collider at a world point: the nearest (smallest z) first, and among equals the one drawn on top.
    /// Pass a list to have it refilled instead of a new one made.
    /// </summary>
    public static List<Collider> At(Vector2 worldPoint, List<Collider>? hits = null)
    {
        hits ??= [];
        hits.Clear();
        foreach (var collider in Stage.Current.System<ColliderSystem>().Running)
        {
            if (collider.Contains(worldPoint))
                hits.Add(collider);
        }

        hits.Sort(HitOrder.Compare);
        return hits;
    }

    /// <summary>A box in the node's own units, centred on (x, y).</summary>
    public static ColliderBox AddColliderBox(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.Add(new ColliderBox { Size = new(width, height), Offset = new(x, y) });

    /// <summary>A box around the node's widget or sprite, or of one unit if it has neither.</summary>
    public static ColliderBox AddColliderBox(this Node node)
    {
        var area = node.Get<Widget>()?.Area
            ?? node.Get<SpriteView>()?.Sprite?.Bounds.Transformed(Matrix3x2.CreateScale(1 / Geometry.PixelsPerUnit))
            ?? Box.Around(Vector2.Zero, Vector2.One);
        return node.Add(new ColliderBox { Size = area.Size, Offset = area.Centre });
    }

    public static ColliderCircle AddColliderCircle(this Node node, float radius, float x = 0, float y = 0) =>
        node.Add(new ColliderCircle { Radius = radius, Offset = new(x, y) });
}
