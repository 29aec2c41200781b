using System.Runtime.InteropServices;

namespace PetClinic.Platform.Drawing;

/// <summary>A visual with the innermost clip around it.</summary>
public readonly record struct DrawItem(Visual Visual, Clip? Clip);

/// <summary>Puts the running visuals of a stage in draw order. It reuses its memory, so keep one.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> scratch = [];
    private readonly List<Run> runs = [];

    /// <summary>Back to front; valid until the next call.</summary>
    public ReadOnlySpan<DrawItem> Collect(Stage stage)
    {
        items.Clear();
        foreach (var root in stage.Roots)
            Visit(root, 0, null);
        SortFrom(0, 0);
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(Node node, int layerOrder, Clip? clip)
    {
        if (!node.Active)
            return;

        SortGroup? group = null;
        foreach (var component in node.Components)
        {
            if (component is SortLayer { Enabled: true } layer)
                layerOrder = layer.OrderWithin(layerOrder);
            else if (component is SortGroup { Enabled: true } found)
                group = found;
            else if (component is Clip { Enabled: true } inner)
                (inner.Outer, clip) = (clip, inner);
        }

        var (firstRun, firstItem) = (runs.Count, items.Count);
        VisitContent(node, group is null ? layerOrder : 0, clip);
        if (group is null)
            return;
        SortFrom(firstRun, firstItem);
        runs.Add(new(group.OrderWithin(layerOrder), node.Z, firstItem, items.Count - firstItem));
    }

    private void VisitContent(Node node, int layerOrder, Clip? clip)
    {
        foreach (var component in node.Components)
        {
            if (component is not Visual { Enabled: true } visual)
                continue;
            runs.Add(new(visual.OrderWithin(layerOrder), node.Z, items.Count, 1));
            items.Add(new(visual, clip));
        }

        foreach (var child in node.Children)
            Visit(child, layerOrder, clip);
    }

    /// <summary>Rearranges the items of the latest runs by the runs' order, and forgets those runs.</summary>
    private void SortFrom(int firstRun, int firstItem)
    {
        var latest = CollectionsMarshal.AsSpan(runs)[firstRun..];
        var all = CollectionsMarshal.AsSpan(items);
        latest.Sort();
        scratch.Clear();
        foreach (var run in latest)
            scratch.AddRange(all.Slice(run.First, run.Count));
        scratch.CopyTo(all[firstItem..]);
        runs.RemoveRange(firstRun, latest.Length);
    }

    /// <summary>Neighbouring items that sort as one: a single visual, or a whole group.</summary>
    private readonly record struct Run(int Order, float Z, int First, int Count) : IComparable<Run>
    {
        // Re-parenting leaves rounding noise in z, which must not decide between siblings.
        private readonly int depth = (int)MathF.Round(Z * 1000);

        public int CompareTo(Run other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : depth != other.depth ? other.depth.CompareTo(depth)
            : First.CompareTo(other.First);
    }
}
