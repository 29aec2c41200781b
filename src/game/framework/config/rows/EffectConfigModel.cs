namespace PetClinic.Game.Framework;

/// <summary>A row of the effect table.</summary>
public sealed class EffectConfigModel : ConfigModel
{
    public string? name;
}
