/*
 * Turns an animation's JSON entries into tracks whose key times are shares of its length. The
 * tracks of the animations named under "with" come first and its own follow, which is also the
 * order in which they are applied. Targets become indexes into the rig, so its bones and slots
 * must be complete before a read.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace PetClinic.Platform.Skeletons;

/// <summary>Turns the "animations" of a rig file into tracks. Tracks of slots that the rig leaves out are skipped.</summary>
internal sealed class AnimationReader(Rig rig, JsonNode? animations, HashSet<string> unusedSlots)
{
    public Animation Read(string name) => new(name, SecondsOf(name), [.. TracksOf(name)]);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// With a length of 2 seconds, "0.5:12" gives share 0.25 and value "12". A word without a colon
    /// gets share 0.
    /// </summary>
    private static IEnumerable<(float Share, string Value)> Keys(string[] words, float seconds) =>
        words.Select(word => word.Split(':')).Select(key => (key.Length == 1 ? 0 : Number(key[0]) / seconds, key[^1]));

    /// <summary>A constant, "time:value" keys, or the wave "middle~swing cycles phase".</summary>
    private static Func<float, float> ValueOf(string[] words, float seconds, float sign)
    {
        if (words[0].Split('~') is not [var middleText, var swingText])
            return new Curve([.. Keys(words, seconds).Select(key => (key.Share, sign * Number(key.Value)))]).At;

        // The phase counts in turns: "10~5 2 0.25" starts at 10 + 5 = 15 and is down to 10 at
        // share 0.125.
        var (middle, swing) = (middleText == "" ? 0 : Number(middleText), Number(swingText));
        var (cycles, phase) = (words.Length > 1 ? Number(words[1]) : 1, words.Length > 2 ? Number(words[2]) : 0);
        return share => sign * (middle + swing * float.SinPi(2 * (share * cycles + phase)));
    }

    private JsonNode Json(string name) => animations?[name] ?? throw new InvalidDataException($"there is no animation \"{name}\"");

    private float SecondsOf(string name) => (float?)Json(name)["length"] ?? 1;

    private List<Track> TracksOf(string name) => RigFile.At($"animation \"{name}\"", () =>
    {
        float seconds = SecondsOf(name);
        var tracks = new List<Track>();
        foreach (string layer in RigFile.Words(Json(name)["with"]))
        {
            // A layer of 1.5 seconds in an animation of 4 gets round(2.67) = 3 rounds; a far
            // longer one still gets 1. Nested layers multiply.
            int rounds = Math.Max(1, (int)MathF.Round(seconds / SecondsOf(layer)));
            tracks.AddRange(TracksOf(layer).Select(track => track with { Rounds = track.Rounds * rounds }));
        }

        // ToString lets a plain number serve as a constant. ToArray runs the lazy iterator inside
        // At, so that its faults are reported with this key.
        foreach (var (key, value) in RigFile.Entries(Json(name)).Where(entry => entry.Name is not ("length" or "with")))
            tracks.AddRange(RigFile.At($"\"{key}\"", () => TracksOf(key, RigFile.Words(value.ToString()), seconds).ToArray()));
        return tracks;
    });

    private IEnumerable<Track> TracksOf(string key, string[] words, float seconds)
    {
        int dot = key.LastIndexOf('.');
        var channel = Enum.Parse<Channel>(key[(dot + 1)..], ignoreCase: true);
        bool ofSlot = channel is Channel.Show or Channel.Alpha;
        // Slots left out of the rig must go before the lookup, which would not find them and
        // throw.
        foreach (string target in key[..dot].Split(',').Where(target => !(ofSlot && unusedSlots.Contains(target))))
        {
            // A leading minus flips the sign: for "a,-b" a value of 10 gives a 10 and b -10.
            string name = target.TrimStart('-');
            int index = ofSlot ? rig.IndexOfSlot(name) : rig.IndexOfBone(name);
            if (index < 0)
                throw new InvalidDataException($"there is no {(ofSlot ? "slot" : "bone")} \"{name}\"");
            yield return channel == Channel.Show
                ? new(index, channel, null, [.. Keys(words, seconds).Select(step => (step.Share, SpriteOf(index, step.Value)))])
                : new(index, channel, ValueOf(words, seconds, target == name ? 1 : -1), null);
        }
    }

    /// <summary>
    /// "*" stands for the slot's setup attachment; "-" or a missing setup gives no sprite.
    /// </summary>
    private Sprite? SpriteOf(int slot, string attachment) =>
        (attachment == "*" ? rig.Slots[slot].Setup : attachment) is { } name and not "-" ? rig.Slots[slot].SpriteOf(name) : null;
}
