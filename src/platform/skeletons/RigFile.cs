using System.Text.Json;
using System.Text.Json.Nodes;

namespace PetClinic.Platform.Skeletons;

/// <summary>Reads a rig's JSON with everything it extends merged in and its names filled in.</summary>
internal static class RigFile
{
    private static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string PathOf(string name) => $"rigs/{name}.json";

    public static JsonObject Read(string name)
    {
        var rig = ReadMerged(name);
        if (rig["names"] is not JsonObject names)
            return rig;
        string text = names.Aggregate(rig.ToJsonString(), (json, entry) => json.Replace($"{{{entry.Key}}}", (string?)entry.Value));
        return JsonNode.Parse(text)!.AsObject();
    }

    /// <summary>A pair written as [x, y], or as one number for both.</summary>
    public static Vector2? Pair(JsonNode? node) => node switch
    {
        null => null,
        JsonArray pair => new((float)pair[0]!, (float)pair[1]!),
        _ => new((float)node),
    };

    /// <summary>A place in the drawing (pixels, y down) as a place in the skeleton (units, y up).</summary>
    public static Vector2 ToUnits(Vector2 drawingPoint) => new Vector2(drawingPoint.X, -drawingPoint.Y) / Geometry.PixelsPerUnit;

    /// <summary>A list written as an array, or as one string of words.</summary>
    public static string[] Words(JsonNode? node) => node switch
    {
        null => [],
        JsonArray lines => [.. lines.SelectMany(Words)],
        _ => ((string)node!).Split(' ', StringSplitOptions.RemoveEmptyEntries),
    };

    public static IEnumerable<(string Name, JsonNode Value)> Entries(JsonNode? map) =>
        map?.AsObject().Where(entry => entry.Value is not null).Select(entry => (entry.Key, entry.Value!)) ?? [];

    /// <summary>Runs a step of reading, and says in which file and at which key it went wrong.</summary>
    public static T At<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new InvalidDataException($"{place}: {failure.Message}", failure);
        }
    }

    private static JsonObject ReadMerged(string name)
    {
        var own = At(PathOf(name), () => JsonNode.Parse(File.ReadAllText(AssetFolder.PathOf(PathOf(name))), null, lenient)!.AsObject());
        var merged = new JsonObject();
        foreach (string parent in Words(own["extends"]))
            Merge(ReadMerged(parent), merged);
        Merge(own, merged);
        return merged;
    }

    private static void Merge(JsonObject from, JsonObject into)
    {
        foreach (var (key, value) in from)
        {
            if (value is JsonObject inner && into[key] is JsonObject existing)
                Merge(inner, existing);
            else
                into[key] = value?.DeepClone();
        }
    }
}
