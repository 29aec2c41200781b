using System.Text.Json.Serialization;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>
/// The loading-page places of one of the publisher's two app families: one app of "high" is always shown, and the rest of
/// the places are filled from "random".
/// </summary>
public sealed class PromoBrandInfo
{
    [JsonInclude]
    public List<int>? slot;

    [JsonInclude]
    public List<string>? high;

    [JsonInclude]
    public List<string>? random;

    [JsonIgnore]
    public List<int> Slots => slot ??= [];

    [JsonIgnore]
    public List<string> High => high ??= [];

    [JsonIgnore]
    public List<string> Random => random ??= [];

    /// <summary>Takes a key out of both lists, so that an app never promotes itself.</summary>
    public void RemoveSelf(string key)
    {
        High.Remove(key);
        Random.Remove(key);
    }

    /// <summary>A fresh pick of keys, one for each place, in place order.</summary>
    public List<string> Get()
    {
        var result = new List<string>();
        if (Slots.Count == 0)
            return result;

        var pool = new List<string>(Random);
        if (High.Count > 0)
        {
            string picked = High[Dice.Range(0, High.Count)];
            result.Add(picked);
            pool.AddRange(High);
            pool.Remove(picked);
        }

        Dice.Shuffle(pool);
        result.AddRange(pool.Take(Slots.Count - result.Count));
        return result;
    }
}
