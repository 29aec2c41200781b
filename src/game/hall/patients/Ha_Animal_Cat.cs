namespace PetClinic.Game.Hall;

/// <summary>A cat in the hall.</summary>
public sealed class Ha_Animal_Cat : WhimperingAnimal
{
    protected override ReadOnlySpan<SoundType> SadSounds => [SoundType.catSad1, SoundType.catSad2, SoundType.catSad3];
}
