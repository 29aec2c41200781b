using System.Collections;

namespace PetClinic.Game.Framework;

/// <summary>Finds the holes in stored records that parse but would break the code that uses them.</summary>
internal static class StoredRecords
{
    /// <summary>Whether the value is null, or holds a null where a list, a map or a composite record needs an item.</summary>
    public static bool HasHoles(object? value) => value switch
    {
        null => true,
        MulSaveData composite => HasHoles(composite.saveDatas),
        IDictionary map => HasHoles(map.Values),
        ICollection items => items.Cast<object?>().Any(HasHoles),
        _ => false,
    };

    /// <summary>The stored record with each unusable field taken from the defaults, so that the rest is not lost.</summary>
    public static T OrDefaults<T>(T? stored, Func<T> makeDefaults)
        where T : class
    {
        if (stored is null)
            return makeDefaults();

        foreach (var field in typeof(T).GetFields().Where(field => HasHoles(field.GetValue(stored))))
        {
            Log.Warning($"The stored {typeof(T).Name}.{field.Name} cannot be used and starts afresh.");
            field.SetValue(stored, field.GetValue(makeDefaults()));
        }

        return stored;
    }
}
