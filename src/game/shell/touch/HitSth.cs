namespace PetClinic.Game.Shell;

/// <summary>Tests a dragged collider, or a point, against the drop targets in the scene.</summary>
/// <remarks>Each answer is a list of its own, in registry order, with a target once for each of the types that it is.</remarks>
public sealed class HitSth : SceneSingleton<HitSth>
{
    public IReadOnlyList<IDragHitTar> HitSthOnDrag(Collider coll2D, params ReadOnlySpan<Type> types) =>
        TargetsIn(coll2D.Bounds, types);

    public IReadOnlyList<IDragHitTar> HitSthOnDrag(Vector3 pos, params ReadOnlySpan<Type> types) =>
        TargetsIn(new Box(pos.Flat(), pos.Flat()), types);

    /// <summary>The first target of a kind that the collider overlaps. It allocates nothing.</summary>
    public T? FirstHit<T>(Collider coll2D)
        where T : class
    {
        Box area = coll2D.Bounds;
        foreach (var target in MyGlobal.AllDragHitTars)
        {
            if (target is T match && IsHit(target, area))
                return match;
        }

        return null;
    }

    private static bool IsHit(IDragHitTar target, Box area) =>
        target.this_Coll2D is { IsRunning: true } collider && collider.Bounds.Intersects_IgnoreZ(area);

    private static IReadOnlyList<IDragHitTar> TargetsIn(Box area, ReadOnlySpan<Type> types)
    {
        List<IDragHitTar>? hits = null;
        foreach (var target in MyGlobal.AllDragHitTars)
        {
            foreach (var type in types)
            {
                if (type.IsInstanceOfType(target) && IsHit(target, area))
                    (hits ??= []).Add(target);
            }
        }

        return hits is null ? Array.Empty<IDragHitTar>() : hits;
    }
}
