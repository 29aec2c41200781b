/*
 * Builds a rig from merged JSON in a fixed order: bones, slots, then animations, since reading an
 * animation looks up the other two by index. Views index their own arrays by the same places, so a
 * bone or slot must keep its place once loaded. Named caches rigs for the life of the process,
 * under names of the form that AllNames gives.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace PetClinic.Platform.Skeletons;

/// <summary>A cut-out figure as data: bones, slots and animations, as docs/rigs.md describes. Runs and threads share it.</summary>
public sealed class Rig
{
    private const string RootBone = "root";
    private const string SharedFolder = "shared";

    /// <summary>
    /// A read that throws stores nothing, so a broken rig met by the warm-up thread is read again
    /// where it is used.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Rig> named = new();

    /// <summary>
    /// The root has index 0 without a JSON entry, and ends the climb through parents in AddBone.
    /// </summary>
    private readonly List<BoneShape> bones = [new(RootBone, -1, Vector2.Zero, Vector2.Zero, null)];
    private readonly Dictionary<string, Animation> animations;

    private Rig(string name, JsonObject json)
    {
        Name = name;
        foreach (var (bone, _) in RigFile.Entries(json["bones"]))
            RigFile.At($"bone \"{bone}\"", () => AddBone(bone, json["bones"]!));

        var slots = RigFile.Entries(json["slots"]).ToDictionary();
        // With slots a, b and c, the order "c a" puts c behind a and leaves b out, whose tracks
        // are then skipped.
        string[] order = json["order"] is { } listed ? RigFile.Words(listed) : [.. slots.Keys];
        Slots = [.. order.Select(slot => RigFile.At($"slot \"{slot}\"", () => new SlotShape(slot, slots[slot], json, this)))];

        var reader = new AnimationReader(this, json["animations"], unusedSlots: [.. slots.Keys.Except(order)]);
        // An animation with a leading underscore cannot be played by name, but the reader still
        // finds it in the JSON as a layer.
        animations = RigFile.Entries(json["animations"])
            .Where(entry => !entry.Name.StartsWith('_'))
            .ToDictionary(entry => entry.Name, entry => reader.Read(entry.Name));
    }

    public string Name { get; }

    /// <summary>The file it was read from, for messages.</summary>
    public string File => RigFile.PathOf(Name);

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<BoneShape> Bones => bones;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SlotShape> Slots { get; }

    public IReadOnlyDictionary<string, Animation> Animations => animations;

    /// <summary>The rig in "rigs/NAME.json". A fault in it throws, naming file and key.</summary>
    public static Rig Named(string name) =>
        named.GetOrAdd(name, static key => RigFile.At(RigFile.PathOf(key), () => new Rig(key, RigFile.Read(key))));

    /// <summary>Every rig of the asset folder. Files in a folder "shared" are only there to be extended.</summary>
    public static IEnumerable<string> AllNames()
    {
        // A file rigs/pets/cat.json becomes "pets/cat". The test for "shared" looks at the folder
        // directly above the file.
        string folder = AssetFolder.PathOf("rigs");
        return Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) != SharedFolder)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>A rig from JSON text that extends nothing.</summary>
    public static Rig Parse(string name, string json) => RigFile.At(name, () => new Rig(name, JsonNode.Parse(json)!.AsObject()));

    public int IndexOfBone(string name) => bones.FindIndex(bone => bone.Name == name);

    public int IndexOfSlot(string name)
    {
        int index = Slots.Count - 1;
        while (index >= 0 && Slots[index].Name != name)
            index--;
        return index;
    }

    internal InvalidDataException Lacks(string kind, string name) => new($"{File} has no {kind} \"{name}\".");

    /// <summary>
    /// Adds the parent first, whatever the order in the JSON, because a view makes and places its
    /// bones in list order. If hand is listed before its parent arm, arm still gets the lower
    /// index.
    /// </summary>
    private int AddBone(string name, JsonNode all)
    {
        if (IndexOfBone(name) is >= 0 and int known)
            return known;

        var json = all[name] ?? throw new InvalidDataException($"there is no bone \"{name}\"");
        int parent = AddBone((string?)json["parent"] ?? RootBone, all);
        Gaze? gaze = json["follow"] is { } follow
            ? new(AddBone((string)follow["bone"]!, all), (float)follow["gain"]!, RigFile.Pair(follow["reach"])!.Value / Geometry.PixelsPerUnit)
            : null;
        // "at" is a place in the whole drawing, not an offset from the parent: at 100 pixels to
        // the unit, [50, 200] becomes (0.5, -2). Without it the bone sits on its parent's origin.
        var origin = RigFile.Pair(json["at"]) is { } at ? RigFile.ToUnits(at) : bones[parent].Origin;
        bones.Add(new(name, parent, origin, (RigFile.Pair(json["size"]) ?? default) / Geometry.PixelsPerUnit, gaze));
        return bones.Count - 1;
    }
}
