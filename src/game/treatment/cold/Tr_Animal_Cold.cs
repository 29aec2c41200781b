namespace PetClinic.Game.Treatment;

/// <summary>A patient with a cold.</summary>
public sealed class Tr_Animal_Cold : Tr_AnimalBase
{
    protected override string SadAnim => PatientAnim.Cold;

    protected override bool NagsAfterSteps => true;
}
