namespace PetClinic.Game.Framework;

/// <summary>Operations on maps of lists in which a key exists only while its list holds something.</summary>
internal static class ListMaps
{
    public static void AddTo<TKey, T>(this IDictionary<TKey, List<T>> map, TKey key, T item)
    {
        if (!map.TryGetValue(key, out var list))
            map[key] = list = [];
        list.Add(item);
    }

    public static bool RemoveFrom<TKey, T>(this IDictionary<TKey, List<T>> map, TKey key, T item)
    {
        if (!map.TryGetValue(key, out var list))
            return false;

        bool removed = list.Remove(item);
        if (list.Count == 0)
            map.Remove(key);
        return removed;
    }

    /// <summary>The key's items; none when the key or the whole map is missing.</summary>
    public static IReadOnlyList<T> At<TKey, T>(this IDictionary<TKey, List<T>>? map, TKey key) =>
        map is not null && map.TryGetValue(key, out var list) ? list : Array.Empty<T>();
}
