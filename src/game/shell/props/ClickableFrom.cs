namespace PetClinic.Game.Shell;

/// <summary>Keeps a figure's button shut until its skeleton first plays a given animation: the kitten answers taps once her door is open.</summary>
public sealed class ClickableFrom : Component
{
    public MyCollButton button = null!;
    public SkeletonView skeleton = null!;
    public string animName = "";

    protected override void OnStart() => button.canClick = false;

    protected override void OnFrame()
    {
        if (skeleton.Playing?.Name != animName)
            return;
        button.canClick = true;
        Enabled = false;
    }
}
