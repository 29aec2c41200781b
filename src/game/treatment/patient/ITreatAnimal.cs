namespace PetClinic.Game.Treatment;

/// <summary>What a toy can be given to.</summary>
public interface ITreatAnimal : IDragHitTar
{
    void GetWanderStuff(Tr_WanderStuff wanderStuff);
}
