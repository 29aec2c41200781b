namespace PetClinic.Platform.Drawing;

/// <summary>A component that takes a place in the draw order: by sorting order, then far to near, then hierarchy.</summary>
public abstract class Sortable : Component
{
    [Copied]
    private int? order;

    /// <summary>Higher is drawn later. Until it is set, the order of the nearest <see cref="SortLayer"/> above applies.</summary>
    public int Order { get => order ?? 0; set => order = value; }

    internal int OrderWithin(int layerOrder) => order ?? layerOrder;
}
