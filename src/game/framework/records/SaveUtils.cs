namespace PetClinic.Game.Framework;

/// <summary>Makes the save entity and the record of an entity kind.</summary>
public static class SaveUtils
{
    public static BaseSaveEntity GetTypeEntity(EEntityType type, IEntityBase entity) =>
        (BaseSaveEntity)Activator.CreateInstance(Describe(type).entityType, type, entity)!;

    public static BaseSaveData GetTypeData(EEntityType type) => (BaseSaveData)Activator.CreateInstance(Describe(type).dataType)!;

    /// <summary>A new record of the kind with the fields it shares with the given one, but for the id and sub-records.</summary>
    public static BaseSaveData Convert(BaseSaveData record, EEntityType type)
    {
        BaseSaveData converted = GetTypeData(type);
        foreach (var field in converted.GetType().GetFields())
        {
            bool keepsDefault = field.Name is nameof(BaseSaveData._id) or nameof(MulSaveData.saveDatas);
            if (!keepsDefault && record.GetType().GetField(field.Name) is { } source)
                field.SetValue(converted, source.GetValue(record));
        }

        return converted;
    }

    private static SaveDataAttribute Describe(EEntityType type) =>
        EnumHelper.GetSpecificAttrFromEnum<SaveDataAttribute>(type) ?? throw new ArgumentOutOfRangeException(nameof(type));
}
