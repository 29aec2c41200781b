namespace PetClinic.Platform.Physics;

/// <summary>Which of two colliders a finger meets first: by depth, then sorting order, then the later in the tree.</summary>
internal static class HitOrder
{
    private const int NoOrder = int.MinValue;

    // Re-parenting leaves rounding noise in z, which must not decide.
    private const float DepthSteps = 1000;

    public static int Compare(Collider a, Collider b)
    {
        int byRank = RankOf(a.Node).CompareTo(RankOf(b.Node));
        return byRank != 0 ? byRank : CompareInTree(b.Node, a.Node);
    }

    private static (float Depth, int Behind) RankOf(Node node) => (MathF.Round(node.Z * DepthSteps), -SortingOrderOf(node));

    private static int SortingOrderOf(Node node)
    {
        int order = node.Get<Visual>()?.OrderWithin(NoOrder) ?? NoOrder;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<SortGroup>() is { Enabled: true } group)
                order = group.OrderWithin(NoOrder);
            if (order == NoOrder && above.Get<SortLayer>() is { Enabled: true } layer)
                order = layer.OrderWithin(NoOrder);
        }

        return order == NoOrder ? 0 : order;
    }

    private static int CompareInTree(Node a, Node b)
    {
        if (a.IsUnder(b) || b.IsUnder(a))
            return a == b ? 0 : a.IsUnder(b) ? 1 : -1;
        while (a.Parent is { } parent && !b.IsUnder(parent))
            a = parent;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
