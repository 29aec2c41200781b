using System.Text.Json.Serialization;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>What the loading page may promote: every app's entry, and the places of the two app families.</summary>
public sealed class PromoLoadingData
{
    private const char FieldSeparator = '#';
    private const int FieldCount = 4;
    private const string StoreLink = "market://details?id=";

    [JsonInclude]
    public string? base_url;

    /// <summary>One app a string: key, an unused field, package identifier and display name, separated by '#'.</summary>
    [JsonInclude]
    public List<string?>? info;

    /// <summary>The first family.</summary>
    [JsonInclude]
    public PromoBrandInfo? tkv;

    /// <summary>The second family.</summary>
    [JsonInclude]
    public PromoBrandInfo? znv;

    [JsonIgnore]
    public Dictionary<string, PromoItemData> items = [];

    private PromoBrandInfo Tkv => tkv ??= new();
    private PromoBrandInfo Znv => znv ??= new();

    /// <summary>Resolves "info" and takes this app out of both families.</summary>
    /// <exception cref="InvalidDataException">The data breaks a rule that the picks rely on.</exception>
    public void Parse(string applicationId)
    {
        items = [];
        string self = "";
        foreach (string? entry in info ?? [])
        {
            string[] fields = (entry ?? "").Split(FieldSeparator);
            if (fields.Length < FieldCount)
                throw new InvalidDataException($"The app \"{entry}\" has fewer than {FieldCount} fields.");
            if (fields[2] == applicationId)
                self = fields[0];
            var item = new PromoItemData
            {
                name = fields[3],
                packageName = fields[2],
                iconUri = base_url + fields[0] + ".png",
                link = StoreLink + fields[2],
            };
            if (!items.TryAdd(fields[0], item))
                throw new InvalidDataException($"The key \"{fields[0]}\" is given twice.");
        }

        if (self != "")
        {
            Tkv.RemoveSelf(self);
            Znv.RemoveSelf(self);
        }

        Check(Tkv, nameof(tkv));
        Check(Znv, nameof(znv));
        var places = Tkv.Slots.Concat(Znv.Slots).ToList();
        if (places.Distinct().Count() != places.Count || places.Any(place => place < 0 || place >= places.Count))
            throw new InvalidDataException($"The places {string.Join(", ", places)} are not each of 0 to {places.Count - 1} once.");
    }

    /// <summary>A fresh pick for every place of the page; empty before the data is parsed.</summary>
    public PromoItemData[] GetList()
    {
        var list = new PromoItemData[Tkv.Slots.Count + Znv.Slots.Count];
        foreach (var family in new[] { Tkv, Znv })
        {
            var picks = family.Get();
            for (int i = 0; i < picks.Count; i++)
                list[family.Slots[i]] = items[picks[i]];
        }

        return list;
    }

    private void Check(PromoBrandInfo family, string name)
    {
        var keys = family.High.Concat(family.Random).ToList();
        if (keys.Count < family.Slots.Count)
            throw new InvalidDataException($"The family \"{name}\" has {keys.Count} apps for {family.Slots.Count} places.");
        if (keys.FirstOrDefault(key => !items.ContainsKey(key)) is { } unknown)
            throw new InvalidDataException($"The family \"{name}\" names the unknown app \"{unknown}\".");
    }
}
