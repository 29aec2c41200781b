namespace PetClinic.Game.Treatment;

/// <summary>The mist ("pen wu") that soothes the bare skin.</summary>
public sealed class HairSlip_PenWu : HairSlipTool
{
    protected override SoundType HeldSound => SoundType.hairSpray;
}
