/*
 * Copies a subtree in three passes around one map from originals to copies. The first builds the
 * nodes and a blank twin of each component, the second fills the twins' fields by reflection, and
 * the third attaches them. The map knows the whole subtree before a field is read, so a reference
 * into the subtree lands on the twin. Map and list outlast the call, so one instance serves one
 * Copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace PetClinic.Platform.Scene;

/// <summary>Makes one dormant deep copy of a subtree, by the rules of <see cref="CopiedAttribute"/>.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public Node Copy(Node root)
    {
        var copy = CopyShape(root);
        foreach (var original in originals)
            CopyFields(original, copies[original]);
        // Waits until the fields of the whole subtree are filled, so that no component joins its
        // node half copied.
        foreach (var original in originals)
            ((Node)copies[original.Node]).Add((Component)copies[original]);
        return copy;
    }

    private Node CopyShape(Node node)
    {
        var copy = new Node(node.Name)
        {
            Active = node.Active,
            LocalPosition = node.LocalPosition,
            LocalAngle = node.LocalAngle,
            LocalTwist = node.LocalTwist,
            LocalScale = node.LocalScale,
        };
        copies[node] = copy;
        foreach (var component in node.Components)
        {
            copies[component] = NewLike(component);
            originals.Add(component);
        }

        foreach (var child in node.Children)
            copy.AddChild(CopyShape(child));
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in fieldsByType.GetOrAdd(from.GetType(), CopiedFields))
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// A marked object enters the map before its own fields are copied, which ends cycles and keeps
    /// shared references shared. Arrays, lists and maps are not entered, so two fields with the
    /// same list get a copy each. A struct passes whole, its inner references unchanged.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Array array => CopyArray(array),
        IList list when value.GetType().IsGenericType => CopyList(list),
        IDictionary map when value.GetType().IsGenericType => CopyMap(map),
        _ when value.GetType().IsDefined(typeof(CopiedAttribute)) => CopyFields(value, copies[value] = NewLike(value)),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        if (list.IsReadOnly)
            return list;
        var copy = (IList)NewLike(list);
        foreach (object? item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)NewLike(map);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not, and throws without one. Fields that are
    /// not copied keep what it sets.
    /// </summary>
    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>
    /// Climbs the base types one by one, because reflection leaves a base class's private fields
    /// out of a derived type's list.
    /// </summary>
    private static FieldInfo[] CopiedFields(Type type) =>
        [.. type.GetFields(Declared).Where(IsCopied), .. type.BaseType is { } baseType ? CopiedFields(baseType) : []];

    private static bool IsCopied(FieldInfo field)
    {
        // The declared type decides, ahead of visibility and attribute: a copied delegate would
        // still call into the original.
        var type = field.FieldType;
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Tween)) || type == typeof(Routine))
            return false;
        return field.IsPublic || field.IsDefined(typeof(CopiedAttribute)) || BacksPublicSetter(field);
    }

    // The compiler names the field behind a property "<Name>k__BackingField".
    private static bool BacksPublicSetter(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
        && field.DeclaringType!.GetProperty(name, Declared)?.SetMethod is { IsPublic: true };
}
