using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace PetClinic.Platform.Skeletons;

/// <summary>A place in a rig's draw order, carried by a bone, that shows one attachment at a time.</summary>
public sealed class SlotShape
{
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();
    private readonly Dictionary<string, string> addresses;
    private readonly string? rigSheet;
    private readonly string? sheet;
    private readonly string[] palettes;
    private readonly string place;

    internal SlotShape(string name, JsonNode json, JsonNode rigJson, Rig rig)
    {
        Name = name;
        place = $"{rig.File}: slot \"{name}\"";
        string bone = (string?)json["bone"] ?? name;
        Bone = rig.IndexOfBone(bone) is >= 0 and int index ? index : throw new InvalidDataException($"there is no bone \"{bone}\"");
        Setup = ((string?)json["show"] ?? name) is var shown and not "-" ? shown : null;
        StartsEmpty = (bool?)json["hidden"] ?? false;

        rigSheet = (string?)rigJson["art"];
        sheet = (string?)json["art"] ?? rigSheet;
        palettes = RigFile.Words(rigJson["palette"]);
        addresses = RigFile.Entries(json["attachments"]).ToDictionary(entry => entry.Name, entry => (string)entry.Value!);

        var origin = rig.Bones[Bone].Origin;
        var at = json["at"] switch
        {
            null => Vector2.Zero,
            JsonArray point => RigFile.ToUnits(RigFile.Pair(point)!.Value),
            _ => origin,
        };
        var scale = (RigFile.Pair(json["scale"]) ?? Vector2.One) / Geometry.PixelsPerUnit;
        PixelsToBone = Geometry.Placement(at - origin, (float?)json["turn"] ?? 0, scale);
    }

    public string Name { get; }

    public int Bone { get; }

    /// <summary>The attachment that belongs here, whether or not it is shown at first.</summary>
    public string? Setup { get; }

    public bool StartsEmpty { get; }

    /// <summary>The attachments the file lists. Any group of the slot's sheet can be shown by its id as well.</summary>
    public IReadOnlyCollection<string> ListedAttachments => addresses.Keys;

    internal Matrix3x2 PixelsToBone { get; }

    /// <summary>The drawing of an attachment. One that the rig lacks throws, naming file and key.</summary>
    public Sprite SpriteOf(string attachment) => sprites.GetOrAdd(attachment, static (name, slot) => slot.Find(name), this);

    private Sprite Find(string attachment)
    {
        string address = addresses.GetValueOrDefault(attachment, attachment);
        if (!address.Contains('#'))
            address = $"{sheet}#{address}";
        if (palettes.Length > 0 && address.StartsWith($"{rigSheet}#", StringComparison.Ordinal))
            address += (address.Contains('@') ? '+' : '@') + string.Join('+', palettes);
        return RigFile.At($"{place}, attachment \"{attachment}\"", () => Sprite.Named(address));
    }
}
