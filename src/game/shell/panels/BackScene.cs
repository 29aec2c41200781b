namespace PetClinic.Game.Shell;

/// <summary>Goes back to a room through the full switch.</summary>
public class BackScene : Component
{
    /// <summary><see cref="RoomNameType.None"/> is the room on top of the back stack.</summary>
    public RoomNameType backSceneName;

    public virtual void GoBack() => DontDestory.Instance.LoadScene(backSceneName, inOrOut: false);
}
