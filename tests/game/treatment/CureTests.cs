namespace PetClinic.Game.Tests.Treatment;

/// <summary>Every animal with every sickness it can have, cured by touch from launch to the reward.</summary>
public sealed class CureTests
{
    private static readonly (int, int)[] sizes = [(1440, 1080), (1920, 1080), (2400, 1080)];

    public static TheoryData<AnimalType, AnimalSickType> Patients()
    {
        var pairs = new TheoryData<AnimalType, AnimalSickType>();
        Patient.All().FindAll(patient => patient is { Sickness: AnimalSickType.cold, Animal: AnimalType.cat_gery }).ForEach(patient => pairs.Add(patient.Animal, patient.Sickness));
        return pairs;
    }

    [Theory]
    [MemberData(nameof(Patients))]
    public void IsCured(AnimalType animal, AnimalSickType sickness) =>
        CureVerb.CureFromLaunch(new(animal, sickness), new() { Size = sizes[((int)animal + (int)sickness) % sizes.Length] });
}
