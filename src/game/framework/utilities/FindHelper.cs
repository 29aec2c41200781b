namespace PetClinic.Game.Framework;

/// <summary>Finds a descendant by name: a direct child first, then each branch in order.</summary>
public static class FindHelper
{
    /// <param name="name">A name, or names joined by "/".</param>
    public static Node? FindChild(Node parent, string name)
    {
        Node? found = parent.Child(name);
        for (int i = 0; found is null && i < parent.Children.Count; i++)
            found = FindChild(parent.Children[i], name);
        return found;
    }

    /// <summary>The descendant's component. When it has none, one is added and that is reported.</summary>
    public static T? FindChild<T>(Node parent, string name)
        where T : Component, new()
    {
        if (FindChild(parent, name) is not { } child)
            return null;

        if (child.Get<T>() is null)
            Log.Error($"{child.Name} 没有 {typeof(T).Name} 这个组件，加了个");
        return child.AddOrGetComponent<T>();
    }
}
