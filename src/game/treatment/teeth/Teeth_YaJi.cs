/*
 * Gives the drill its held sound; WigglingTool supplies the rest.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The drill.</summary>
public sealed class Teeth_YaJi : WigglingTool
{
    protected override SoundType HeldSound => SoundType.yadong;
}
