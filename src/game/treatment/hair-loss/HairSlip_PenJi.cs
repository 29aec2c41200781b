namespace PetClinic.Game.Treatment;

/// <summary>
/// The feather spray ("pen ji"). One can for every colour: the choice puts that colour's band on it and in its spray,
/// and the feathers it grows are of the colour chosen last.
/// </summary>
public sealed class HairSlip_PenJi : HairSlipTool
{
    /// <summary>The chosen colour's code, "1" to "4".</summary>
    public string? unguentStr { get; private set; }

    /// <summary>The can's band, painted in the chosen colour.</summary>
    public SpriteView label = null!;

    /// <summary>The feathers that fly out, painted the same.</summary>
    public ParticleEmitter fluff = null!;

    protected override SoundType HeldSound => SoundType.hairSpray;

    protected override void SwitchUnguent(TreatGame.TreatStepType step, string? code)
    {
        if (step != stepType || code is null)
            return;
        unguentStr = code;
        string palette = BirdPlumage.PaletteOf(BirdPlumage.IsRed(TreatGame.treatAnimalType), code);
        label.Sprite = Sprite.Named($"{HairSlipTemplate.Art}label@{palette}");
        fluff.Sprites = [Sprite.Named($"{HairSlipTemplate.Art}fluff@{palette}")];
    }
}
