namespace PetClinic.Platform.Tweens;

/// <summary>
/// A smooth line through keys in order of time. It never overshoots a key, and comes to rest at both ends and at
/// every turning point. Its <see cref="At"/> serves as an <see cref="Easing"/>.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (SlopeFrom(index - 1), SlopeFrom(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeFrom(int index)
    {
        float span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
