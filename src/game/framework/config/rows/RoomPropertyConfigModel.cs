namespace PetClinic.Game.Framework;

/// <summary>A room's first camera position and its music.</summary>
public sealed class RoomPropertyConfigModel : IConfigModel
{
    public RoomNameType roomType;
    public string? roomName;
    public float defCamPosX;
    public bool isShowBagBan;
    public bool isShowBackBtn;
    public bool haveDayLight;
    public SoundType bgSoundType;

    /// <summary>The row of the room with that <see cref="RoomNameType"/> name.</summary>
    public static RoomPropertyConfigModel? Find(string roomTypeName) =>
        ConfigManager.Instance.GetConfigModels(ConfigTableType.RoomProperty)
            .Cast<RoomPropertyConfigModel>()
            .FirstOrDefault(row => row.roomType.ToString() == roomTypeName);
}
