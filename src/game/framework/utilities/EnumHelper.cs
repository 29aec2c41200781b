using System.Reflection;

namespace PetClinic.Game.Framework;

/// <summary>Reads the descriptors attached to enum values.</summary>
public static class EnumHelper
{
    public static T? GetSpecificAttrFromEnum<T>(Enum value)
        where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}
