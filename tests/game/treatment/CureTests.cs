namespace PetClinic.Game.Tests.Treatment;

/// <summary>Every animal with every sickness it can have and the scripted player can cure, by touch from launch to the reward.</summary>
public sealed class CureTests
{
    private static readonly (int, int)[] sizes = [(1440, 1080), (1920, 1080), (2400, 1080)];

    public static TheoryData<AnimalType, AnimalSickType> Patients()
    {
        var pairs = new TheoryData<AnimalType, AnimalSickType>();
        var curable = Discover.All<Cure>().Select(cure => cure.Sickness).ToHashSet();
        Patient.All().FindAll(patient => curable.Contains(patient.Sickness)).ForEach(patient => pairs.Add(patient.Animal, patient.Sickness));
        return pairs;
    }

    [Theory]
    [MemberData(nameof(Patients))]
    public void IsCured(AnimalType animal, AnimalSickType sickness) =>
        CureVerb.CureFromLaunch(new(animal, sickness), new() { Size = sizes[((int)animal + (int)sickness) % sizes.Length] });
}
