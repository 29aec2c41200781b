namespace PetClinic.Game.Treatment;

/// <summary>The hook that scrapes tartar off.</summary>
public sealed class Teeth_YaGou : WigglingTool
{
    /// <summary>Shown while it is held.</summary>
    public Node effect = null!;

    protected override SoundType HeldSound => SoundType.yagou;

    public override void TouchDown()
    {
        base.TouchDown();
        effect.Active = true;
    }

    public override void TouchUp()
    {
        base.TouchUp();
        effect.Active = false;
    }
}
