namespace PetClinic.Game.Framework;

/// <summary>Names the save entity class and the record class of an entity kind.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveDataAttribute(Type entityType, Type dataType) : Attribute
{
    public readonly Type entityType = entityType;
    public readonly Type dataType = dataType;
}
