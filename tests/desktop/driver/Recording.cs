using System.Diagnostics;
using PetClinic.Platform.Audio;

namespace PetClinic.Desktop.Tests;

/// <summary>
/// What the game sent to the sound card, as the disk driver writes it: the mixer's interleaved 32-bit float frames, as
/// they were asked for in real time, with silence where the game had nothing.
/// </summary>
public sealed class Recording
{
    /// <summary>The stretch over which a loudness is taken; shorter than a note, longer than a wave of the bass.</summary>
    public const float StretchSeconds = 0.02f;

    public const int BytesPerSecond = Mixer.SampleRate * Mixer.Channels * sizeof(float);

    private const int BlockFrames = 512;
    private static readonly TimeSpan OpeningPatience = TimeSpan.FromSeconds(5);

    private readonly float[] samples;

    public Recording(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
    }

    public float Seconds => (float)samples.Length / Mixer.Channels / Mixer.SampleRate;

    /// <summary>The loudest sample, in dB below full scale.</summary>
    public float Peak => Decibels(samples.Max(MathF.Abs));

    /// <summary>When the first sample above the level sounds, or the end when none does.</summary>
    public float FirstSoundAt(float decibels)
    {
        float least = MathF.Pow(10, decibels / 20);
        int at = Array.FindIndex(samples, sample => MathF.Abs(sample) > least);
        return at < 0 ? Seconds : (float)(at / Mixer.Channels) / Mixer.SampleRate;
    }

    /// <summary>The loudness of each stretch from one time to another, in dB below full scale.</summary>
    public float[] Levels(float from, float to)
    {
        int first = Frame(from), size = Frame(StretchSeconds), count = (Frame(to) - first) / size;
        var levels = new float[count];
        for (int i = 0; i < count; i++)
        {
            var stretch = samples.AsSpan((first + i * size) * Mixer.Channels, size * Mixer.Channels);
            double sum = 0;
            foreach (float sample in stretch)
                sum += sample * sample;
            levels[i] = Decibels((float)Math.Sqrt(sum / stretch.Length));
        }

        return levels;
    }

    /// <summary>The longest run of samples, in seconds, that are silent in every channel.</summary>
    public float LongestSilence(float from, float to)
    {
        int longest = 0, run = 0;
        for (int frame = Frame(from); frame < Frame(to); frame++)
        {
            bool silent = samples.AsSpan(frame * Mixer.Channels, Mixer.Channels).IndexOfAnyExcept(0f) < 0;
            run = silent ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (float)longest / Mixer.SampleRate;
    }

    /// <summary>Where a sound, as the mixer plays it, best matches the recording between two times, and how closely.</summary>
    /// <returns>The time it starts; the likeness, 1 for the sound alone and near 0 for anything else; and its gain.</returns>
    public (float At, float Likeness, float Gain) Find(float[] sound, float from, float to)
    {
        var best = (At: 0, Likeness: 0f, Gain: 0f);
        double own = Dot(sound, sound);
        int first = Frame(from), last = Math.Min(Frame(to), samples.Length / Mixer.Channels - sound.Length / Mixer.Channels);
        double heard = Dot(samples.AsSpan(first * Mixer.Channels, sound.Length), samples.AsSpan(first * Mixer.Channels, sound.Length));
        for (int frame = first; frame < last; frame++)
        {
            var stretch = samples.AsSpan(frame * Mixer.Channels, sound.Length);
            double shared = Dot(stretch, sound);
            float likeness = (float)(shared / Math.Sqrt(Math.Max(own * heard, double.Epsilon)));
            if (likeness > best.Likeness)
                best = (frame, likeness, (float)(shared / own));

            // The next stretch loses this frame and gains the one after its end.
            var leaving = stretch[..Mixer.Channels];
            var coming = samples.AsSpan((frame * Mixer.Channels) + sound.Length, Mixer.Channels);
            heard += Dot(coming, coming) - Dot(leaving, leaving);
        }

        return ((float)best.At / Mixer.SampleRate, best.Likeness, Decibels(best.Gain));
    }

    /// <summary>The clip as the game's mixer plays it at full volume: interleaved frames from its first sound to its end.</summary>
    public static float[] AsMixed(SoundClip clip)
    {
        using var mixer = new Mixer(audible: true, _ => { });
        mixer.Play(clip);
        var frames = new List<float>();
        var block = new float[BlockFrames * Mixer.Channels];
        var waited = Stopwatch.StartNew();
        while (frames.Count < clip.Length * Mixer.SampleRate * Mixer.Channels && waited.Elapsed < OpeningPatience)
        {
            mixer.Render(block);

            // The clip opens on another thread, and until then the mixer gives silence.
            int start = frames.Count > 0 ? 0 : block.AsSpan().IndexOfAnyExcept(0f);
            if (start >= 0)
                frames.AddRange(block[(start - (start % Mixer.Channels))..]);
        }

        return [.. frames];
    }

    private static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        int i = 0;
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        double total = Vector.Sum(sum);
        for (; i < a.Length; i++)
            total += a[i] * b[i];
        return total;
    }

    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    private int Frame(float seconds) => Math.Clamp((int)(seconds * Mixer.SampleRate), 0, samples.Length / Mixer.Channels);
}
