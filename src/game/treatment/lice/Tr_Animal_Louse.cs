namespace PetClinic.Game.Treatment;

/// <summary>A patient with lice. Itching, it fidgets again after every step while it wants something.</summary>
public sealed class Tr_Animal_Louse : Tr_AnimalBase
{
    protected override bool NagsAfterSteps => true;
}
