namespace PetClinic.Platform.Scene;

/// <summary>
/// An object of the scene tree. A new node is dormant, so a whole subtree can be built before any hook runs; it wakes
/// when it gets a parent that is on the stage, or is made a root by <see cref="SetParent"/> with none.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    /// <summary>The node's own switch. It runs and shows only while all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInTree { get; private set; }

    /// <summary>Counts deactivations, so that a routine notices one even if the node was switched on again at once.</summary>
    internal int Deactivations { get; private set; }

    private Stage? RootOf { get; set; }

    /// <summary>The position among its siblings; later ones are drawn on top. Too large a value means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?.children ?? RootOf?.RootList;

    /// <summary>A new, awake root node.</summary>
    public static Node CreateRoot(string name)
    {
        var node = new Node(name);
        node.SetParent(null);
        return node;
    }

    public Node AddChild(string childName, float x = 0, float y = 0, float z = 0) =>
        AddChild(new Node(childName) { LocalPosition = new(x, y, z) });

    /// <summary>Adopts a node, which keeps its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Attaches a component and returns it. On an active node its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Makes the node the last child of <paramref name="parent"/>, or a root of the stage.</summary>
    public void SetParent(Node? parent, bool keepWorld = true) => MoveUnder(parent, keepWorld, isPlaced: keepWorld);

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsUnder(Node? ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>
    /// A deep copy under <paramref name="parent"/> with the same local placement, or at a world position, upright.
    /// See <see cref="CopiedAttribute"/> for what a component's copy inherits.
    /// </summary>
    public Node Copy(Node? parent, Vector3? worldPosition = null)
    {
        var copy = new TreeCopier().Copy(this);
        copy.Place(parent, worldPosition, worldPosition is null ? null : 0);
        return copy;
    }

    /// <summary>Wakes a dormant node under a parent, keeping its local values except those given in world terms.</summary>
    public void Place(Node? parent, Vector3? worldPosition = null, float? worldAngle = null)
    {
        if (worldPosition is { } position)
            LocalPosition = parent?.WorldToLocal(position) ?? position;
        if (worldAngle is { } angle)
            LocalAngle = LocalAngleFor(angle, parent);
        MoveUnder(parent, keepWorld: false, isPlaced: worldPosition is not null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsGone)
            return;
        Active = false;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[0].DestroyNow();
        Siblings?.Remove(this);
        (Parent, RootOf, IsGone) = (null, null, true);
    }

    private void MoveUnder(Node? parent, bool keepWorld, bool isPlaced)
    {
        if (IsGone || (parent == Parent && Siblings is not null))
            return;
        if (parent is not null && (parent.IsGone || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{Name}\" cannot be put under \"{parent.Name}\".");

        var (matrix, z, angle) = (ToWorld, Position.Z, Angle);
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = parent is null ? Stage.Current : null;
        Siblings!.Add(this);
        MarkMoved();
        if (keepWorld)
            TakeWorldPlacement(matrix, z, angle);
        AnnounceAncestry(isPlaced);
        RefreshActivity();
    }

    private void AnnounceAncestry(bool stayPut)
    {
        foreach (var component in components)
            component.OnAncestryChange(stayPut);
        foreach (var child in children)
            child.AnnounceAncestry(stayPut: false);
    }

    /// <summary>The whole subtree changes state before the first hook runs, so every hook sees it complete.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive => Active && (Parent?.IsActiveInTree ?? RootOf is not null);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
