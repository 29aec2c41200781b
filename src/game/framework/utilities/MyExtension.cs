/*
 * Wraps node lookups and single-value writes in extension methods. The lookups by name end in
 * FindHelper.FindChild, which tries a direct child first and then each branch; a missing
 * descendant makes FindInChild answer null and RequireInChild throw. The setters change one axis
 * or the alpha, in world or local terms as the node's property has it.
 */
namespace PetClinic.Game.Framework;

/// <summary>Everyday shortcuts on nodes, visuals and boxes.</summary>
public static class MyExtension
{
    public static Node? FindInChild(this Node parent, string name) => FindHelper.FindChild(parent, name);

    /// <summary>
    /// A child found without the component is given a new one and an error is logged, so null means
    /// that the child itself is missing.
    /// </summary>
    public static T? FindInChild<T>(this Node parent, string name)
        where T : Component, new() => FindHelper.FindChild<T>(parent, name);

    /// <summary>A descendant that the template must have.</summary>
    public static Node RequireInChild(this Node parent, string name) =>
        parent.FindInChild(name) ?? throw new InvalidOperationException($"\"{parent}\" has nothing named \"{name}\" below it.");

    /// <summary>The component of a descendant, both of which the template must have.</summary>
    public static T RequireInChild<T>(this Node parent, string name)
        where T : class => parent.RequireInChild(name).Require<T>();

    /// <summary>
    /// Get is tried first, so a new T is built only when the node has none.
    /// </summary>
    public static T AddOrGetComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add(new T());

    public static T AddOrGetComponent<T>(this Component component)
        where T : Component, new() => component.Node.AddOrGetComponent<T>();

    public static void SetPosX(this Node node, float x) => node.X = x;

    public static void SetPosY(this Node node, float y) => node.Y = y;

    public static void SetPosZ(this Node node, float z) => node.Z = z;

    public static void SetLocalPosX(this Node node, float x) => node.LocalX = x;

    public static void SetLocalPosY(this Node node, float y) => node.LocalY = y;

    /// <summary>
    /// The scale is copied with a new X and assigned back whole, which keeps its other axes.
    /// </summary>
    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetColorA(this Visual visual, float alpha) => visual.Alpha = alpha;

    /// <summary>Touching counts.</summary>
    public static bool Intersects_IgnoreZ(this Box box, Box other) => box.Overlaps(other);

    public static bool Contains_IgnoreZ(this Box box, Vector3 point) => box.Contains(point.Flat());
}
