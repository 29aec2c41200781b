namespace PetClinic.Game.Framework;

/// <summary>Describes a table: its row type, the ids it holds and its file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfigTableAttribute : Attribute
{
    public readonly Type configModleType;

    /// <summary>The smallest and the largest id, inclusive.</summary>
    public readonly Vector2 idRange;

    public readonly string loadPath;

    /// <summary>The table whose rows this one shares; none when it stands alone.</summary>
    public readonly ConfigTableType joinTableType;

    public ConfigTableAttribute(Type configModleType, float minId, float maxId, string loadPath)
    {
        this.configModleType = configModleType;
        this.loadPath = loadPath;
        idRange = new Vector2(minId, maxId);
    }

    public ConfigTableAttribute(Type configModleType, string loadPath)
        : this(configModleType, 0, 0, loadPath)
    {
    }

    public ConfigTableAttribute(ConfigTableType joinTableType)
    {
        var joined = Of(joinTableType) ?? throw new ArgumentException("There is no such table.", nameof(joinTableType));
        (configModleType, idRange, loadPath) = (joined.configModleType, joined.idRange, joined.loadPath);
        this.joinTableType = joinTableType;
    }

    public static ConfigTableAttribute? Of(ConfigTableType tableType) =>
        EnumHelper.GetSpecificAttrFromEnum<ConfigTableAttribute>(tableType);

    public bool Holds(int id) => idRange.X <= id && id <= idRange.Y;
}
