namespace PetClinic.Game.Shell;

/// <summary>The application object: switches rooms behind the loading overlay and keeps the back stack.</summary>
public sealed class DontDestory : SceneSingleton<DontDestory>
{
    private const string IgnoredWidgetMark = "IgnoreUI";
    private const int ClickSounds = 4;

    public readonly Stack<RoomNameType> sceneNameLayer = [];

    /// <summary>The room that was active when the latest switch was requested.</summary>
    public RoomNameType lastSceneName;

    /// <summary>The target of the latest switch.</summary>
    public RoomNameType nextSceneName;

    public static bool Iszh => false;

    public static bool IsChina => GameApp.Options.IsChina;

    public float HalfScreenWidth_World => SceneProperty.Instance.HalfScreenWidth_World;

    /// <summary>Whether a widget lies under the screen point, other than those with "IgnoreUI" in their name.</summary>
    public static bool IsPointerHitUI(Vector2 screenPoint) =>
        Pointers.HitsAt(screenPoint).Exists(static hit => !hit.Name.Contains(IgnoredWidgetMark, StringComparison.Ordinal));

    /// <summary>Hands back every widget under the screen point, topmost first and whatever its name.</summary>
    public static bool IsPointerHitUI(Vector2 screenPoint, out List<Node> results) =>
        (results = Pointers.HitsAt(screenPoint)).Count > 0;

    public static void OpenMarket_Link(string marketLink) => Links.Open(marketLink);

    public void PlayClickSound() => AudioManager.Instance.PlaySound(SoundType.click1 + Dice.Range(0, ClickSounds));

    /// <summary>The full switch: saves and destroys the active room, then reads and builds the next.</summary>
    /// <param name="nextRoomName">The target; on the way out, <see cref="RoomNameType.None"/> is the room before.</param>
    /// <param name="inOrOut">True goes into a room, false back out.</param>
    public void LoadScene(RoomNameType nextRoomName, bool inOrOut)
    {
        if (TryChooseTarget(nextRoomName, inOrOut))
            new RoomSwitch(this).ShowLoading();
    }

    /// <summary>The light switch: going in hides the active room, going out destroys it and shows the hidden one again.</summary>
    public void LoadMiniGame(RoomNameType nextRoomName, bool inOrOut)
    {
        if (TryChooseTarget(nextRoomName, inOrOut))
            new RoomSwitch(this).ShowLoading_MiniGame(inOrOut);
    }

    /// <summary>Updates the back stack and the target. A request that is refused changes nothing.</summary>
    private bool TryChooseTarget(RoomNameType nextRoomName, bool inOrOut)
    {
        bool isToRoomBefore = !inOrOut && nextRoomName == RoomNameType.None;
        if (Loading.RefuseWhileOpen() || (isToRoomBefore && sceneNameLayer.Count == 0))
            return false;

        lastSceneName = MyGlobal.Instance.activeRoomType;
        if (inOrOut)
        {
            sceneNameLayer.Push(lastSceneName);
        }
        else if (sceneNameLayer.TryPop(out var roomBefore) && isToRoomBefore)
        {
            Log.Info(roomBefore.ToString());
            nextRoomName = roomBefore;
        }

        nextSceneName = nextRoomName;
        return true;
    }
}
