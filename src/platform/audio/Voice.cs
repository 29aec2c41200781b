namespace PetClinic.Platform.Audio;

/// <summary>Plays one clip at a time. It keeps game time, so it lasts and ends alike with or without a sound card.</summary>
public sealed class Voice
{
    private readonly Mixer mixer;
    private Playback? playback;
    private SoundClip? clip;
    private float volume = 1;
    private bool loop;

    internal Voice(Mixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the voice.</summary>
    public SoundClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            playback?.Adjust(volume, loop);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            playback?.Adjust(volume, loop);
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from its start; does nothing without a clip.</summary>
    public void Play()
    {
        Stop();
        if (clip is null)
            return;

        IsPlaying = true;
        playback = mixer.Start(this, clip);
    }

    public void Stop()
    {
        playback?.Stop(Time);
        Finish();
    }

    internal void Step(float seconds)
    {
        Time += seconds;
        if (Time < clip!.Length)
            return;

        if (loop && clip.Length > 0)
            Time %= clip.Length;
        else
            Finish();
    }

    // The sound card runs a little behind game time, so a clip that ends by itself is left to ring out.
    private void Finish()
    {
        if (IsPlaying)
            mixer.Forget(this);
        playback = null;
        IsPlaying = false;
        Time = 0;
    }
}
