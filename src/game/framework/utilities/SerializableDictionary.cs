/*
 * Stores its entries in a list, which fixes their order, with a key-to-index map beside it so that
 * lookups need not scan. The index is built from the list on first keyed access and dropped when
 * the list is replaced; once built, it has to change together with the list. Adding or removing
 * entries straight through the exposed list would leave it out of step.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace PetClinic.Game.Framework;

/// <summary>The common base of the insertion-ordered maps.</summary>
public abstract class SerializableDictionary;

/// <summary>A map that keeps its entries in insertion order, as a plain list that can be stored.</summary>
public sealed class SerializableDictionary<TKey, TValue> : SerializableDictionary, IDictionary<TKey, TValue>
    where TKey : notnull
{
    private Dictionary<TKey, int>? positions;

    /// <summary>One entry of the stored form.</summary>
    public readonly record struct SerializableKeyValuePair(TKey Key, TValue Value);

    /// <summary>The stored form. Setting it replaces every entry.</summary>
    public List<SerializableKeyValuePair> list
    {
        get;
        set
        {
            field = value;
            // Duplicate keys in the new list go unnoticed here; ToDictionary throws on the next
            // keyed access.
            positions = null;
        }
    } = [];

    public int Count => list.Count;

    public bool IsReadOnly => false;

    /// <summary>A snapshot, so the map may change while it is walked.</summary>
    public ICollection<TKey> Keys => list.Select(pair => pair.Key).ToArray();

    /// <summary>A snapshot, so the map may change while it is walked.</summary>
    public ICollection<TValue> Values => list.Select(pair => pair.Value).ToArray();

    private Dictionary<TKey, int> Positions => positions ??= list.Index().ToDictionary(at => at.Item.Key, at => at.Index);

    public TValue this[TKey key]
    {
        get => list[Positions[key]].Value;
        set
        {
            // An existing key keeps its place in the order; only a new one goes to the end.
            if (Positions.TryGetValue(key, out int position))
                list[position] = new(key, value);
            else
                Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // The current count is the index the entry is about to get. TryAdd runs before the list
        // grows, so a duplicate throws with nothing changed.
        if (!Positions.TryAdd(key, list.Count))
            throw new ArgumentException("An element with the same key already exists in the dictionary.");
        list.Add(new(key, value));
    }

    public bool ContainsKey(TKey key) => Positions.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        bool found = Positions.TryGetValue(key, out int position);
        value = found ? list[position].Value : default;
        return found;
    }

    public bool Remove(TKey key)
    {
        if (!Positions.Remove(key, out int position))
            return false;

        list.RemoveAt(position);
        // Entries behind the gap move up by one and need new indexes: removing index 1 of A, B, C
        // leaves C at 1 instead of 2.
        for (int i = position; i < list.Count; i++)
            Positions[list[i].Key] = i;
        return true;
    }

    public void Clear()
    {
        list.Clear();
        positions?.Clear();
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array.Length - arrayIndex < Count)
            throw new ArgumentException(nameof(arrayIndex));

        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    /// <summary>
    /// Walks the live list, so adding, removing or even replacing an entry inside a foreach makes
    /// its next step throw.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        list.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
