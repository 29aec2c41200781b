namespace PetClinic.Game.Treatment;

/// <summary>One louse in the close-up. It wriggles until it is tapped, and then it is squashed flat and gone.</summary>
public sealed class Lou_BugLouse : MyCollButton
{
    public const string Wriggle = "huan";
    public const string Squash = "dian";

    /// <summary>Told once the louse has been squashed.</summary>
    public Action? onKillLouse;

    public SkeletonView louseSkAnim => field ??= Node.GetBelow<SkeletonView>()!;

    public override void InitAll()
    {
        base.InitAll();
        clickPlaySound = false;

        // It lies on the close-up's picture, which must not keep the finger from it.
        ignoreUI = true;
    }

    /// <summary>A press is enough: little fingers rarely lift where they landed.</summary>
    public override void MouseDown()
    {
        base.MouseDown();
        if (!canClick)
            return;
        var audio = AudioManager.Instance;
        audio.PlaySound(audio.RandomSoundType(SoundType.killLouse1, SoundType.killLouse2, SoundType.killLouse3));
        canClick = false;
        louseSkAnim.Play(Squash, loop: false).Completed += () =>
        {
            onKillLouse?.Invoke();
            Node.Active = false;
        };
    }

    protected override void OnStart()
    {
        // Each starts at another moment of its wriggle, so that they do not move in step.
        var wriggle = louseSkAnim.Play(Wriggle, loop: true);
        wriggle.Time = Dice.Range(0, wriggle.Seconds);
    }
}
