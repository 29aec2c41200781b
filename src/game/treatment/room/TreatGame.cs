namespace PetClinic.Game.Treatment;

/// <summary>The treatment room.</summary>
public partial class TreatGame
{
    private static readonly PerRun<AnimalType> patient = new();
    private static readonly PerRun<AnimalSickType> sickness = new();

    /// <summary>The animal to be treated, set just before the room is entered.</summary>
    public static AnimalType treatAnimalType { get => patient.Value; set => patient.Value = value; }

    /// <summary>Its sickness.</summary>
    public static AnimalSickType treatSickType { get => sickness.Value; set => sickness.Value = value; }
}
