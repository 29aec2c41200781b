/*
 * Gives ConfigManager the row type, file and inclusive id range by which it loads a table on first
 * need.
 */
namespace PetClinic.Game.Framework;

/// <summary>The configuration tables.</summary>
public enum ConfigTableType
{
    /// <summary>
    /// Has no attribute, so an id outside the ranges ends here and loads nothing.
    /// </summary>
    none = 0,

    [ConfigTable(typeof(EffectConfigModel), 2000, 2499, "general/config/binary/EffectConfig.bytes")]
    Effect = 1,

    [ConfigTable(typeof(UIConfigModel), 3500, 3999, "general/config/binary/UIConfig.bytes")]
    UI = 2,

    [ConfigTable(typeof(OthersConfigModel), 4000, 4599, "general/config/binary/OthersConfig.bytes")]
    Others = 3,

    /// <summary>
    /// Without a range it gets 0 to 0; its rows carry no baseId and are not indexed by id.
    /// </summary>
    [ConfigTable(typeof(ClothesConfigModel), "general/config/binary/ClothesConfig.bytes")]
    clothes = 5,

    [ConfigTable(typeof(RoomPropertyConfigModel), "general/config/binary/RoomPropertyConfig.bytes")]
    RoomProperty = 6,

    [ConfigTable(typeof(HallRoomConfigModel), 5000, 8000, "general/config/binary/HallRoomConfig.bytes")]
    HallRoom = 7,
}
