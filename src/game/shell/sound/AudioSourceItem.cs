namespace PetClinic.Game.Shell;

/// <summary>One pooled sound player.</summary>
public sealed class AudioSourceItem : Component
{
    private const int FramesUntilFree = 3;

    /// <summary>Runs when the sound ends by itself, and is dropped when it is stopped.</summary>
    public Action? onComplete;

    private Routine? playing;
    private bool isStopped = true;

    /// <summary>The play handle while in use; -1 once released, 0 before the first use.</summary>
    public int audioId { get; private set; }

    public Voice audioSource => field ??= Stage.Current.Machine.Mixer.CreateVoice();

    /// <summary>Silences the player at once. It keeps its handle for three more frames.</summary>
    public void Stop()
    {
        // A second release under way would take the handle from the player's next sound.
        if (isStopped)
            return;

        isStopped = true;
        playing?.Stop();
        onComplete = null;
        audioSource.Clip = null;
        Node.SetParent(AudioManager.Instance.Node, keepWorld: false);
        Node.LocalPosition = Vector3.Zero;
        this.ThisDelayFrameCall(FramesUntilFree, () => audioId = AudioManager.NoSound);
    }

    internal void Play(int handle, SoundClip clip, float delay, bool loop, bool autoKill)
    {
        (audioId, isStopped) = (handle, false);
        playing = StartRoutine(PlayIE(clip, delay, loop, autoKill));
    }

    protected override void OnDestroy() => audioSource.Stop();

    private IEnumerator<Wait> PlayIE(SoundClip clip, float delay, bool loop, bool autoKill)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (clip, loop, AudioManager.soundVolume);
        audioSource.Play();
        if (!autoKill)
            yield break;

        while (audioSource.IsPlaying)
            yield return Wait.Frame;

        Action? completed = onComplete;
        Stop();
        completed?.Invoke();
    }
}
