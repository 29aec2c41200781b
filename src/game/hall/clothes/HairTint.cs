namespace PetClinic.Game.Hall;

/// <summary>What the white and the black of the grey hair drawings become.</summary>
public readonly record struct HairTint(Rgba Light, Rgba Dark)
{
    public void ApplyTo(ImageView image) => (image.Colour, image.Look) = (Light, new Look { Dark = Dark });
}
