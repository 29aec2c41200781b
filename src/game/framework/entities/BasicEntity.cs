namespace PetClinic.Game.Framework;

/// <summary>An entity that is saved as a single record.</summary>
public class BasicEntity : EntityComponent
{
    protected override EEntityType EntityType => EEntityType.Basic;
}
