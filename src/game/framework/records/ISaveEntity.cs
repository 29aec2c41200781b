namespace PetClinic.Game.Framework;

/// <summary>The side of an entity that turns it into a record.</summary>
public interface ISaveEntity
{
    EEntityType EntityType { get; }

    /// <summary>Fills the entity's one record from its present state and returns it.</summary>
    BaseSaveData GenSaveData(bool isDef);

    /// <summary>Takes the values to be saved from the present state, for an object that has no stored record.</summary>
    void Init_FirstRun();
}
