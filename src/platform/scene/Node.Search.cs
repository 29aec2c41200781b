namespace PetClinic.Platform.Scene;

// Searches go in hierarchy order: a node before its children, depth first.
public sealed partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, skipping switched-off descendants.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and below it, skipping switched-off descendants.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>The direct child of that name, or the descendant at a path of names joined by "/".</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    public Node RequireChild(string path) =>
        Child(path) ?? throw new InvalidOperationException($"\"{this}\" has no child \"{path}\".");

    /// <summary>This node and everything below it, active or not.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    internal void CollectBelow<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectBelow(found, includeInactive);
        }
    }
}
