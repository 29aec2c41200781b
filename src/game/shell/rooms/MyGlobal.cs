/*
 * Keeps the scene's shared room state current through events. SetActiveRoom replaces the room node
 * and its two end markers, OnCreatObj and OnCollectObj grow and shrink the list of drop targets,
 * and DoneLoading chooses the music and counts visits to the selection room. The handlers are
 * registered in OnStart and taken off again in OnDestroy. None of them writes the room type: the
 * code that switches rooms sets it directly.
 */
namespace PetClinic.Game.Shell;

/// <summary>The scene's globals: the active room, its bounds and the drop targets. Starts the room music.</summary>
public sealed class MyGlobal : SceneSingleton<MyGlobal>
{
    private static readonly PerRun<List<IDragHitTar>> dragHitTars = new(() => []);

    /// <summary>
    /// A room switch reads this as the room being left and may push it on the back stack, so it
    /// must change only after that request is accepted.
    /// </summary>
    public RoomNameType activeRoomType;

    /// <summary>Every drop target of the entities in use, inactive ones included.</summary>
    public static List<IDragHitTar> AllDragHitTars => dragHitTars.Value;

    /// <summary>
    /// Reads as null once the node is destroyed, so callers need only a null check.
    /// </summary>
    public Node? activeRoom_Tf { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The active room's child "Left", which marks its left end.</summary>
    public Node? leftRange { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The active room's child "Right", which marks its right end.</summary>
    public Node? rightDownRange { get => field.IsAlive() ? field : null; private set; }

    public PointerSwitch eventSystem { get; } = new();

    protected override void OnCreate()
    {
        SceneProperty.Instance.SetMainCam_Func = SceneProperty.FindMainCamera;
        DontDestory.Instance.nextSceneName = activeRoomType;
    }

    protected override void OnStart()
    {
        EventManager.Instance.Register(EventID.DoneLoading, OnLoadDone);
        EventManager.Instance.Register(EventID.SetActiveRoom, OnSetActiveRoom);
        EventManager.Instance.Register(EventID.OnCreatObj, OnCreatObj);
        EventManager.Instance.Register(EventID.OnCollectObj, OnDeleObj);
        this.ThisDelayFrameCall(1, MoveListenerToCamera);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnLoadDone);
        EventManager.Instance.UnRegister(EventID.SetActiveRoom, OnSetActiveRoom);
        EventManager.Instance.UnRegister(EventID.OnCreatObj, OnCreatObj);
        EventManager.Instance.UnRegister(EventID.OnCollectObj, OnDeleObj);
    }

    private static void MoveListenerToCamera()
    {
        Node listener = AudioManager.Instance.listenerCtrl.Node;
        listener.SetParent(SceneProperty.Instance.MainCam.Node, keepWorld: false);
        listener.LocalPosition = Vector3.Zero;
        listener.SetPosZ(0);
    }

    /// <summary>
    /// Without an object the result is empty, and both handlers then leave the list alone.
    /// </summary>
    private static IEnumerable<IDragHitTar> TargetsOf(object[] args) =>
        ((GoData)args[0]).obj?.GetAllBelow<IDragHitTar>(includeInactive: true) ?? [];

    private static void CountVisit(MyDataInfo player)
    {
        player.GetInRoom++;
        // When GetInRoom goes from 1 to 2 the first occasion falls due; the second waits for
        // openGameTimes to reach 2.
        AskForReviewOnce(player, occasion: 0, isDue: player.GetInRoom > 1);
        AskForReviewOnce(player, occasion: 1, isDue: player.openGameTimes > 1);
    }

    private static void AskForReviewOnce(MyDataInfo player, int occasion, bool isDue)
    {
        if (!isDue || player.getInAppReviewList[occasion])
            return;

        InAppReview.Instance.Review();
        player.getInAppReviewList[occasion] = true;
    }

    private void OnSetActiveRoom(object[] args)
    {
        activeRoom_Tf = ((GoData)args[0]).obj;
        leftRange = activeRoom_Tf?.Child("Left");
        rightDownRange = activeRoom_Tf?.Child("Right");
    }

    /// <summary>
    /// Except drops targets already listed, so one announced twice is held once and a single Remove
    /// clears it.
    /// </summary>
    private void OnCreatObj(object[] args) => AllDragHitTars.AddRange([.. TargetsOf(args).Except(AllDragHitTars)]);

    private void OnDeleObj(object[] args)
    {
        foreach (var target in TargetsOf(args))
            AllDragHitTars.Remove(target);
    }

    private void OnLoadDone(object[] args)
    {
        var room = (RoomNameType)args[0];
        // A room without a configuration row keeps the current music, and its visit is not
        // counted.
        if (RoomPropertyConfigModel.Find(room.ToString()) is not { } row)
            return;

        var audio = AudioManager.Instance;
        // A track that is already audible plays on without a new fade; at volume 0 it is started
        // again even if the name matches.
        if (audio.musicAudioSource.Volume == 0 || audio.GetNowMusicClipName() != row.bgSoundType.ToString())
            audio.PlayMusic(row.bgSoundType, loop: true);
        if (room == RoomNameType.SelectRoom)
            CountVisit(SaveManager.Instance.DataInfo);
    }
}
