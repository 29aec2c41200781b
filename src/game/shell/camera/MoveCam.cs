/*
 * Pans the main camera along the active room with one finger. CloseLoading hands it the room's
 * path and enables it; TouchDown then claims a finger, OnFrame feeds that finger's position to
 * Pan, and TouchUp or the loss of all touches ends in ForceTouchUp, which either springs back or
 * glides on. The range is read afresh from the active room at each step, and the height follows
 * the path's points. The claimed finger, moveScale and camTween carry the state from one step to
 * the next.
 */
namespace PetClinic.Game.Shell;

/// <summary>The room camera: a one-finger pan that resists beyond the room's ends, springs back, and glides.</summary>
public sealed class MoveCam : SceneSingleton<MoveCam>
{
    public const float DefaultOverscroll = 1;

    private const float PullResistance = 0.1f;
    private const float GlideFrames = 8;
    private const float GlideSpeed = 20;
    private const float SpringBackTime = 0.2f;

    /// <summary>How far the camera may be pulled beyond an end.</summary>
    public float smothDis = DefaultOverscroll;

    /// <summary>Lets a touch that starts on a widget pan too.</summary>
    public bool ignoreUI;

    private readonly List<Node> camPathPoints = [];
    /// <summary>
    /// The share of the finger's motion passed to the camera. A value below 1 means that the last
    /// pull went outward beyond an end, which ForceTouchUp takes as its sign to spring back.
    /// </summary>
    private float moveScale = 1;
    private Vector2 lastRefTouchPos;
    private Vector2 nowRefTouchPos;
    private float disBetweenFrame;
    private Tween? camTween;

    public bool canUse { get; private set; }

    public int fingerID { get; private set; } = TouchFrame.NoFinger;

    /// <summary>The node whose children, from left to right, give the camera's height.</summary>
    public Node? camPath_Tf
    {
        get;
        set
        {
            // The list of children is copied here, so a point added later is not used until the
            // path is set again.
            field = value;
            camPathPoints.Clear();
            if (value is not null)
                camPathPoints.AddRange(value.Children);
        }
    }

    private static Camera Cam => SceneProperty.Instance.MainCam;

    public void TouchDown(Touch touch)
    {
        if (!ignoreUI && DontDestory.IsPointerHitUI(touch.Position))
            return;
        if (!canUse || (fingerID >= 0 && TouchFrame.Instance.fingerCount > 0))
            return;
        // This turns away both a room without bounds and one narrower than the screen.
        if (CameraRange.OfActiveRoom is not { IsNarrowerThanScreen: false })
            return;

        fingerID = touch.FingerId;
        camTween?.Kill();
        // Cleared as well as killed, because ForceTouchUp glides only when this field is null.
        camTween = null;
        lastRefTouchPos = nowRefTouchPos = touch.Position;
    }

    public void TouchUp(Touch touch)
    {
        if (canUse && touch.FingerId == fingerID)
            ForceTouchUp();
    }

    /// <summary>Ends any pan.</summary>
    public void ForceTouchUp(bool withAnim = true)
    {
        bool wasPanning = fingerID >= 0;
        // The finger is let go before the range is checked, so the pan ends even when the room has
        // no bounds.
        fingerID = TouchFrame.NoFinger;
        if (CameraRange.OfActiveRoom is not { } range)
            return;

        if (moveScale < 1)
        {
            // The spring-back ignores withAnim, so disabling the camera in mid-pull still brings
            // it back into the room.
            HuiTan(range);
            moveScale = 1;
            return;
        }

        camTween?.Kill();
        // Kill does not clear the field, so a tween begun during the pan, as by GlideToShow, is
        // stopped here and no glide follows.
        if (camTween is null && withAnim && wasPanning)
            Glide(range);
    }

    public void SetCanUse(bool canUse = true)
    {
        // Without a left bound the camera stays disabled, whatever the caller asks.
        this.canUse = canUse && MyGlobal.Instance.leftRange is not null;
        if (!this.canUse)
            ForceTouchUp(withAnim: false);
    }

    public float GetYPosInLine() => GetYPosInLine(Cam.Node.X);

    /// <summary>The camera path's height at a world x: the first point's beyond its ends, the camera's without one.</summary>
    public float GetYPosInLine(float camPosX_W)
    {
        if (!camPath_Tf.IsAlive() || camPathPoints.Count == 0)
            return Cam.Node.Y;

        for (int i = camPathPoints.Count - 1; i > 0; i--)
        {
            var (from, to) = (camPathPoints[i - 1].Position, camPathPoints[i].Position);
            // The strict test on the left rules out a zero divisor when two points share an x.
            // With points (0, 0) and (10, 2), x 5 gives height 1, while x 0 matches no stretch and
            // falls through to the first point.
            if (from.X < camPosX_W && camPosX_W <= to.X)
                return float.Lerp(from.Y, to.Y, (camPosX_W - from.X) / (to.X - from.X));
        }

        return camPathPoints[0].Y;
    }

    protected override void OnStart()
    {
        EventManager.Instance.Register(EventID.SaveRoomData_Done, OnSaveDone);
        EventManager.Instance.Register(EventID.CloseLoading, OnCloseLoading);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Done, OnSaveDone);
        EventManager.Instance.UnRegister(EventID.CloseLoading, OnCloseLoading);
    }

    protected override void OnFrame()
    {
        if (fingerID < 0)
            return;

        Touches touches = Stage.Current.Touches;
        // Ends the pan once no finger is left on the screen, even if TouchUp was not called for
        // this one.
        if (touches.Current.Count == 0)
            ForceTouchUp();
        else if (canUse && touches.OfFinger(fingerID) is { } touch && CameraRange.OfActiveRoom is { } range)
            Pan(touch.Position, range);
    }

    private void Pan(Vector2 finger, CameraRange range)
    {
        nowRefTouchPos = finger;
        // Both screen points are converted through the camera as it stands now, so its own motion
        // since the last frame is not counted as the finger's.
        disBetweenFrame = Cam.ScreenToWorld(nowRefTouchPos).X - Cam.ScreenToWorld(lastRefTouchPos).X;
        lastRefTouchPos = nowRefTouchPos;

        // The camera moves against the finger. The range is widened by the overscroll, so 0 to 10
        // with an overscroll of 1 allows -1 to 11.
        float x = (range with { Left = range.Left - smothDis, Right = range.Right + smothDis })
            .Clamp(Cam.Node.X - disBetweenFrame * moveScale);
        // The new scale applies from the next frame. Beyond the left end a finger moving right
        // pulls further out and is resisted; moving back restores the full scale.
        if (x < range.Left)
            moveScale = disBetweenFrame > 0 ? ScaleAtOverscroll(range.Left - x) : 1;
        else if (x > range.Right)
            moveScale = disBetweenFrame < 0 ? ScaleAtOverscroll(x - range.Right) : 1;
        Cam.Node.Position = new Vector3(x, GetYPosInLine(), Cam.Node.Z);
    }

    /// <summary>
    /// With an overscroll of 1, the scale falls from about 0.1 at the end itself to 0.05 at the
    /// full distance.
    /// </summary>
    private float ScaleAtOverscroll(float distance) => distance > smothDis ? 0 : PullResistance / (distance + smothDis);

    /// <summary>
    /// Glides the least way that brings the stretch of the world from <paramref name="left"/> to <paramref name="right"/>
    /// into view, as far as the room's ends allow; a stretch wider than the view comes to its middle.
    /// </summary>
    public void GlideToShow(float left, float right)
    {
        if (CameraRange.OfActiveRoom is not { } range)
            return;

        float half = SceneProperty.Instance.HalfScreenWidth_World;
        float x = Cam.Node.X;
        // Math.Clamp throws when its lower bound exceeds the upper, which the width test prevents.
        // With half 8 and the camera at 0, a stretch from 6 to 10 gives bounds 2 and 14, so the
        // camera goes to 2.
        float target = range.Clamp(right - left > 2 * half ? (left + right) / 2 : Math.Clamp(x, right - half, left + half));
        if (target == x)
            return;
        camTween?.Kill();
        GlideTo(target);
    }

    /// <summary>
    /// Carries on for eight times the last frame's motion: 0.5 to the right sends the camera 4 to
    /// the left, in 0.2 seconds at speed 20.
    /// </summary>
    private void Glide(CameraRange range) => GlideTo(range.Clamp(Cam.Node.X - GlideFrames * disBetweenFrame));

    private void GlideTo(float target)
    {
        Node camera = Cam.Node;
        // The duration grows with the distance, which keeps the speed constant, and the height is
        // taken from the path again at each update.
        camTween = camera.MoveXTo(target, MathF.Abs(camera.X - target) / GlideSpeed).OnUpdate(() => camera.Y = GetYPosInLine());
    }

    /// <summary>Springs back from beyond an end.</summary>
    private void HuiTan(CameraRange range)
    {
        Node camera = Cam.Node;
        float target = range.Clamp(camera.X);
        if (target != camera.X)
            camTween = camera.MoveTo(new Vector3(target, GetYPosInLine(target), camera.Z), SpringBackTime);
    }

    private void OnSaveDone() => Cam.Node.Y = 0;

    private void OnCloseLoading()
    {
        if (MyGlobal.Instance.activeRoom_Tf is not { } room)
            return;

        camPath_Tf = room.Child("CamPath");
        SetCanUse();
    }
}
