namespace PetClinic.Playtest;

// Finding things. Only what is active in the tree counts, as only that can be seen.
public sealed partial class Player
{
    /// <summary>The first node of that name. "panel/closeBtn" is a "closeBtn" anywhere below a "panel".</summary>
    public Node? TryFind(string path)
    {
        string[] names = path.Split('/');
        var found = Named(names[0], Stage.Roots.ToArray());
        foreach (string name in names[1..])
            found = Named(name, found.SelectMany(node => node.Children.ToArray()));
        return found.FirstOrDefault();
    }

    public T? TryFind<T>(Func<T, bool>? matches = null) where T : class =>
        Stage.FindAll<T>().FirstOrDefault(matches ?? (_ => true));

    public bool Sees(string path) => TryFind(path) is not null;

    public bool Sees<T>(Func<T, bool>? matches = null) where T : class => TryFind(matches) is not null;

    /// <summary>Waits for the node to appear.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => Sees(path), $"\"{path}\" to appear");
        return TryFind(path)!;
    }

    /// <summary>Waits for the component to appear.</summary>
    public T Find<T>(Func<T, bool>? matches = null) where T : class
    {
        WaitUntil(() => Sees(matches), $"a {(matches is null ? "" : "fitting ")}{typeof(T).Name} to appear");
        return TryFind(matches)!;
    }

    private static IEnumerable<Node> Named(string name, IEnumerable<Node> trees) =>
        trees.SelectMany(tree => tree.Subtree()).Where(node => node.IsActiveInTree && node.Name == name);
}
