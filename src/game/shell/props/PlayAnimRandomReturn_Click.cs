namespace PetClinic.Game.Shell;

/// <summary>A figure that plays one of its animations once when tapped, then goes back to the one it started with.</summary>
public sealed class PlayAnimRandomReturn_Click : MyCollButton
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;
    public SoundType[] soundType = [];

    /// <summary>Seconds between the tap and the sound.</summary>
    public float delayAudio;

    /// <summary>Taps are refused until the animation has come back.</summary>
    public bool isWaitFin = true;

    public SkeletonView skAnim = null!;

    /// <summary>The loop to return to; when the scene sets none, the one playing at the start.</summary>
    public string startAnimName = "";

    protected override void OnStart()
    {
        base.OnStart();
        skAnim ??= AnimPicker.FindSkeleton(Node);
        if (startAnimName.Length == 0)
            startAnimName = skAnim.Playing?.Name ?? skAnim.StartAnimation ?? "";
        OnMouseClick += PlayNext;
    }

    private void PlayNext()
    {
        if (animNames.Length == 0)
            return;

        nowPlayIndex = AnimPicker.NextIndex(animNames.Length, nowPlayIndex, isPlayInOrder);
        if (isWaitFin)
            canClick = false;
        skAnim.Play(animNames[nowPlayIndex], loop: false).Completed += Return;
        AnimPicker.PlaySoundLater(this, soundType, delayAudio);
    }

    private void Return()
    {
        skAnim.Play(startAnimName, loop: true);
        canClick = true;
    }
}
