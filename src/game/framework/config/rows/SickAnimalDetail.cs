namespace PetClinic.Game.Framework;

/// <summary>The sicknesses that one kind of animal can have, and how it is brought in.</summary>
public sealed class SickAnimalDetail
{
    public AnimalType animalType;
    public List<AnimalSickType> canSickList = [];
    public AnimalHoldType holdType;
    public WanderType wanderFoodType;
}
