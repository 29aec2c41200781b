namespace PetClinic.Platform.Assets;

/// <summary>A recipe for an object: code that lays out a fresh, dormant subtree each time it is asked.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A dormant subtree: none of its hooks has run.</summary>
    public Node Build() => build();

    /// <summary>Builds the object and wakes it under a parent, or as a root. See <see cref="Node.Place"/>.</summary>
    public Node Create(Node? parent, Vector3? worldPosition = null, float? worldAngle = null)
    {
        var node = build();
        node.Place(parent, worldPosition, worldAngle);
        return node;
    }
}
