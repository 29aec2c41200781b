namespace PetClinic.Playtest;

/// <summary>Finds the verbs and tours of this tool, so that adding one means adding one file.</summary>
public static class Discover
{
    /// <summary>One of every class that is a <typeparamref name="T"/>, in order of class name.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
