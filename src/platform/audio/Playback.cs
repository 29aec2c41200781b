namespace PetClinic.Platform.Audio;

/// <summary>The audible side of one play of a clip. The main thread turns its knobs and the audio thread mixes it.</summary>
internal sealed class Playback(SoundClip clip) : IDisposable
{
    private const int BufferFrames = 512;

    // A change of volume is spread over a hundredth of a second, so that it does not click.
    private const float GainChangePerFrame = 100f / Mixer.SampleRate;

    private readonly Task<ISampleReader> opening = Task.Run(clip.OpenReader);
    private readonly float[] buffer = new float[BufferFrames * clip.Channels];
    private readonly double pace = (double)clip.SampleRate / Mixer.SampleRate;
    private volatile float volume;
    private volatile bool loop;
    private volatile bool stopped;

    // How much of the clip is heard before a stop takes hold, as many frames as it played in game time. A sound stopped
    // a frame after it began, as by a tap that switches rooms, is heard for that frame even if the sound card had not yet
    // taken any of it.
    private long heardBeforeStop;
    private long mixed;
    private float? gain;
    private int buffered;
    private int taken;
    private Vector2 previous;
    private Vector2 next;
    private double between = 1;

    public string Name => clip.Name;

    private bool IsOver => stopped && mixed >= heardBeforeStop;

    public void Adjust(float newVolume, bool newLoop) => (volume, loop) = (newVolume, newLoop);

    /// <param name="playedSeconds">How long it has played in game time.</param>
    public void Stop(float playedSeconds)
    {
        heardBeforeStop = (long)(playedSeconds * Mixer.SampleRate);
        stopped = true;
    }

    /// <summary>Adds the next stretch to the left and right samples of the output. Answers whether more is to come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!opening.IsCompleted)
            return !IsOver;

        var reader = opening.GetAwaiter().GetResult();
        float level = gain ?? (IsOver ? 0 : volume);
        foreach (ref var frame in output)
        {
            for (; between >= 1; between--)
            {
                if (!Advance(reader))
                    return false;
            }

            level += Math.Clamp((IsOver ? 0 : volume) - level, -GainChangePerFrame, GainChangePerFrame);
            frame += Vector2.Lerp(previous, next, (float)between) * level;
            between += pace;
            mixed++;
        }

        gain = level;
        return !IsOver || level > 0;
    }

    public void Dispose()
    {
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }

    private bool Advance(ISampleReader reader)
    {
        if (taken == buffered && !Refill(reader))
            return false;

        previous = next;
        next = new Vector2(buffer[taken], buffer[clip.Channels > 1 ? taken + 1 : taken]);
        taken += clip.Channels;
        return true;
    }

    private bool Refill(ISampleReader reader)
    {
        taken = 0;
        buffered = reader.Read(buffer);
        if (buffered == 0 && loop)
        {
            reader.Rewind();
            buffered = reader.Read(buffer);
        }

        return buffered > 0;
    }
}
