namespace PetClinic.Game.Shell;

/// <summary>Plays the music, any number of sounds, each known by a play handle, and one voice at a time.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    /// <summary>The handle of no sound. Stopping it does nothing.</summary>
    public const int NoSound = -1;

    /// <summary>Ends the warning logged when a sound's clip cannot be found.</summary>
    public const string MissingClipLog = "声音不存在";

    public const float musicVolume = 1;
    public const float soundVolume = 1;

    /// <summary>Players up to this number are kept even when idle.</summary>
    public const int maxAudioSourceItem = 10;

    private const float MusicFadeTime = 0.5f;
    private const float CollectInterval = 30;

    public readonly List<AudioSourceItem> SourceItems = [];

    private readonly ClipCache clips = new();
    private Tween? musicVoumeTween;
    private int lastHandle;

    public static string soundBasePath => MyAssets.CheckPath("general/sounds");

    public Voice musicAudioSource => field ??= Stage.Current.Machine.Mixer.CreateVoice();

    public AudioListenerCtrl listenerCtrl { get; private set; } = null!;

    /// <summary>The handle of the latest voice.</summary>
    public int voiceId { get; private set; } = NoSound;

    /// <summary>Fades the music out and the given track in, also when it is the track already playing.</summary>
    public void PlayMusic(SoundType id, bool loop)
    {
        // Completing a fade-out starts its fade-in, which must not run against the new fade.
        musicVoumeTween?.Complete();
        musicVoumeTween?.Kill();
        SoundClip? clip = GetClipOrWarn(id);
        musicVoumeTween = FadeMusic(0).Then(() => StartMusic(clip, loop));
    }

    public string GetNowMusicClipName() => musicAudioSource.Clip?.Name ?? "";

    /// <summary>Answers the play handle, or <see cref="NoSound"/> without a clip. A loop plays until it is stopped.</summary>
    public int PlaySound(SoundType id, bool loop = false) => PlaySound(id, 0, loop);

    public int PlaySound(SoundType id, float delay, bool loop) =>
        GetClipOrWarn(id) is { } clip ? Play(clip, delay, loop, autoKill: !loop) : NoSound;

    /// <param name="autoKill">Frees the player when the clip ends; otherwise it is held until it is stopped.</param>
    public int PlaySound(SoundClip clip, bool autoKill, bool loop) => Play(clip, 0, loop, autoKill);

    /// <summary>Cuts off the voice before. The action runs only if this one plays to its end.</summary>
    public int PlayVoice(SoundType id, Action? onComplete = null)
    {
        StopSound(voiceId);
        voiceId = PlaySound(id);
        GetAudioSourceItem(voiceId)?.onComplete += onComplete;
        return voiceId;
    }

    /// <summary>Plays a voice only the first few times in the player's history; after that the action runs at once.</summary>
    public int PlayVoice_limitTimes(SoundType id, Action? onComplete = null)
    {
        var counts = SaveManager.Instance.DataInfo_Room.voicePlayTimesDic;
        counts[id] = counts.GetValueOrDefault(id) + 1;
        if (counts[id] <= MyConst.voicePlayLimitTimes)
            return PlayVoice(id, onComplete);

        onComplete?.Invoke();
        return NoSound;
    }

    public void StopSound(int handle) => GetAudioSourceItem(handle)?.Stop();

    public void StopAllSound()
    {
        for (int i = SourceItems.Count - 1; i >= 0; i--)
            StopSound(SourceItems[i].audioId);
    }

    /// <summary>Releases every cached clip but the music's.</summary>
    public void ReleaseClip() => clips.ReleaseAllBut(musicAudioSource.Clip);

    public SoundClip? GetAudioClip(SoundType id) => clips.Get(id);

    public AudioSourceItem? GetAudioSourceItem(int handle)
    {
        foreach (var player in SourceItems)
        {
            if (handle > 0 && player.audioId == handle && !player.IsGone)
                return player;
        }

        return null;
    }

    public SoundType RandomSoundType(params ReadOnlySpan<SoundType> choices) => choices[Dice.Range(0, choices.Length)];

    protected override void Init()
    {
        if (listenerCtrl.IsAlive())
            return;

        if (Stage.Current.Find<AudioListener>() is { } stray)
        {
            Log.Info("场景有个AudioListener，删了");
            stray.Destroy();
        }

        var holder = Node.AddChild("AudioListener");
        holder.Add(new AudioListener());
        listenerCtrl = holder.Add(new AudioListenerCtrl());
    }

    protected override void OnStart() => StartRoutine(CollectPlayersIE());

    private SoundClip? GetClipOrWarn(SoundType id)
    {
        SoundClip? clip = GetAudioClip(id);
        if (clip is null)
            Log.Warning($"{id}{MissingClipLog}");
        return clip;
    }

    private int Play(SoundClip clip, float delay, bool loop, bool autoKill)
    {
        SourceItems.RemoveAll(player => player.IsGone);
        var free = SourceItems.Find(player => player.audioId <= 0);
        if (free is null)
            SourceItems.Add(free = Node.AddChild("MyAudioSource").Add(new AudioSourceItem()));

        free.Play(++lastHandle, clip, delay, loop, autoKill);
        return lastHandle;
    }

    private Tween FadeMusic(float volume) =>
        Tween.Value(this, musicAudioSource.Volume, volume, MusicFadeTime, value => musicAudioSource.Volume = value);

    private void StartMusic(SoundClip? clip, bool loop)
    {
        musicAudioSource.Clip = clip;
        if (clip is null)
        {
            musicAudioSource.Volume = musicVolume;
            return;
        }

        musicAudioSource.Loop = loop;
        musicAudioSource.Play();
        musicVoumeTween = FadeMusic(musicVolume);
    }

    private IEnumerator<Wait> CollectPlayersIE()
    {
        while (true)
        {
            yield return Wait.Seconds(CollectInterval);
            for (int i = SourceItems.Count - 1; i >= maxAudioSourceItem; i--)
            {
                if (SourceItems[i] is { IsGone: false, audioId: >= 0 })
                    continue;

                SourceItems[i].Node.Destroy();
                SourceItems.RemoveAt(i);
            }
        }
    }
}
