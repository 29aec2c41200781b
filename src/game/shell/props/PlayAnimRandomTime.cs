namespace PetClinic.Game.Shell;

/// <summary>
/// A figure that now and then, or when tapped, plays one of its animations once and goes back to its resting loop. It starts
/// nothing new while an animation of its own is still playing.
/// </summary>
public sealed class PlayAnimRandomTime : Component
{
    public const int Endless = -1;

    /// <summary>The resting loop; when the scene sets none, the one playing at the start.</summary>
    public string startAnimName = "";

    public string lastAnimName = "";
    public string[] animNames = [];

    /// <summary>Plays by itself after pauses of <see cref="delayTime"/>; otherwise it waits for a tap.</summary>
    public bool randomPlay;

    /// <summary>The shortest and longest pause, in seconds.</summary>
    public Vector2 delayTime = new(4, 7);

    public int loopsTimes = Endless;
    public SkeletonView skAnim = null!;
    public SoundType playSoundType = SoundType.none;
    public float soundDely;

    public event Action? onTargetAnimPlay;

    public event Action? onAnimBackPlay;

    protected override void OnStart()
    {
        skAnim ??= AnimPicker.FindSkeleton(Node);
        if (startAnimName.Length == 0)
            startAnimName = skAnim.Playing?.Name ?? skAnim.StartAnimation ?? "";
        skAnim.Play(startAnimName, loop: true);
        if (randomPlay)
            StartRoutine(PlayNowAndThen());
        else
            AnimPicker.OwnButton(Node).OnMouseClick += PlayRandom;
    }

    /// <summary>Plays the named animation once, whatever is playing, and then rests again.</summary>
    public void PlayDBAmin(string animName)
    {
        lastAnimName = animName;
        skAnim.Play(animName, loop: false).Completed += Rest;
        if (playSoundType != SoundType.none)
            this.DelayCall(soundDely, () => AudioManager.Instance.PlaySound(playSoundType));
        onTargetAnimPlay?.Invoke();
    }

    private IEnumerator<Wait> PlayNowAndThen()
    {
        for (int round = 0; loopsTimes == Endless || round < loopsTimes; round++)
        {
            yield return Wait.Seconds(Dice.Range(delayTime.X, delayTime.Y));
            PlayRandom();
        }
    }

    private void PlayRandom()
    {
        if (animNames.Length > 0 && skAnim.Playing?.Name == startAnimName)
            PlayDBAmin(Dice.Pick(animNames));
    }

    private void Rest()
    {
        onAnimBackPlay?.Invoke();
        skAnim.Play(startAnimName, loop: true);
    }
}
