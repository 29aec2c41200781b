namespace PetClinic.Game.Treatment;

/// <summary>The hook that scrapes tartar off.</summary>
public sealed class Teeth_YaGou : WigglingTool
{
    protected override SoundType HeldSound => SoundType.yagou;
}
