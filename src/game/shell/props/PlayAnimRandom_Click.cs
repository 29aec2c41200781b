namespace PetClinic.Game.Shell;

/// <summary>Each tap sets another of its animations looping: the next in order, or any other at random.</summary>
public sealed class PlayAnimRandom_Click : Component
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;
    public SoundType[] soundType = [];

    /// <summary>Seconds between the tap and the sound.</summary>
    public float delayAudio;

    public SkeletonView skAnim = null!;

    public event Action? onTargetAnimPlay;

    protected override void OnStart()
    {
        skAnim ??= AnimPicker.FindSkeleton(Node);
        AnimPicker.OwnButton(Node).OnMouseClick += PlayNext;
    }

    private void PlayNext()
    {
        if (animNames.Length == 0)
            return;

        nowPlayIndex = AnimPicker.NextIndex(animNames.Length, nowPlayIndex, isPlayInOrder);
        skAnim.Play(animNames[nowPlayIndex], loop: true);
        AnimPicker.PlaySoundLater(this, soundType, delayAudio);
        onTargetAnimPlay?.Invoke();
    }
}
