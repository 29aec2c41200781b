namespace PetClinic.Game.Hall;

/// <summary>A dog in the hall that is small enough to be carried.</summary>
public sealed class Ha_Animal_SmallDog : WhimperingAnimal
{
    protected override ReadOnlySpan<SoundType> SadSounds => DogSounds;
}
