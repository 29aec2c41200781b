using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace PetClinic.Platform.Audio;

/// <summary>Sums the playing voices into one stereo signal. Only <see cref="Render"/> is for the audio thread.</summary>
public sealed class Mixer(bool audible, Action<string> report) : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Up to here the sum passes untouched; above, it is bent so that it never passes full scale.
    private const float LimiterKnee = 0.8f;

    private readonly List<Voice> playing = [];
    private readonly ConcurrentQueue<Playback> started = new();
    private readonly ConcurrentQueue<string> failures = new();
    private readonly List<Playback> mixing = [];

    /// <summary>Raised whenever a voice starts its clip.</summary>
    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Playing => playing;

    /// <summary>A silent voice. Its owner stops it when done with it; there is nothing else to release.</summary>
    public Voice CreateVoice() => new(this);

    /// <summary>Plays a clip on a voice of its own.</summary>
    public Voice Play(SoundClip clip, bool loop = false, float volume = 1)
    {
        var voice = new Voice(this) { Clip = clip, Loop = loop, Volume = volume };
        voice.Play();
        return voice;
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Render(Span<float> output)
    {
        while (started.TryDequeue(out var playback))
            mixing.Add(playback);

        output.Clear();
        for (int i = mixing.Count - 1; i >= 0; i--)
        {
            if (Mix(mixing[i], MemoryMarshal.Cast<float, Vector2>(output)))
                continue;

            mixing[i].Dispose();
            mixing.RemoveAt(i);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    public void Dispose()
    {
        while (playing.Count > 0)
            playing[^1].Stop();
    }

    internal void Step(float seconds)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
            playing[i].Step(seconds);
        while (failures.TryDequeue(out string? line))
            report(line);
    }

    internal Playback? Start(Voice voice, SoundClip clip)
    {
        playing.Add(voice);
        Started?.Invoke(voice);
        if (!audible)
            return null;

        var playback = new Playback(clip);
        playback.Adjust(voice.Volume, voice.Loop);
        started.Enqueue(playback);
        return playback;
    }

    internal void Forget(Voice voice) => playing.Remove(voice);

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private bool Mix(Playback playback, Span<Vector2> output)
    {
        try
        {
            return playback.MixInto(output);
        }
        catch (Exception error)
        {
            // The decoder throws all sorts of things at a damaged file, and one bad clip must not silence the others.
            failures.Enqueue($"The sound \"{playback.Name}\" cannot be played: {error.Message}");
            return false;
        }
    }
}
