namespace PetClinic.Game.Shell;

/// <summary>A background layer that follows a share of the camera's motion, so that it looks far away.</summary>
public sealed class MoveBg : Component
{
    public float moveSpeed = 0.2f;
    public bool justX = true;

    private RoomNameType roomType;
    private Vector2 leftCamPos_World;
    private Vector2 startPos_World;
    private bool isInit;

    protected override void OnStart()
    {
        roomType = MyGlobal.Instance.activeRoomType;
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
    }

    protected override void OnDestroy() => EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);

    protected override void OnLateFrame()
    {
        if (!isInit)
            return;

        Vector2 place = startPos_World + (SceneProperty.Instance.MainCam.Node.Position.Flat() - leftCamPos_World) * moveSpeed;
        Node.Position = new Vector3(place.X, justX ? Node.Y : place.Y, Node.Z);
    }

    // The start is taken once: on a return to a kept room the layer already stands displaced, and would drift further each time.
    private void OnDoneLoading(object[] args)
    {
        if (isInit || (RoomNameType)args[0] != roomType || CameraRange.OfActiveRoom is not { } range)
            return;

        startPos_World = Node.Position.Flat();
        leftCamPos_World = new Vector2(range.Left, MoveCam.Instance.GetYPosInLine(range.Left));
        isInit = true;
    }
}
