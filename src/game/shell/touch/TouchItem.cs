namespace PetClinic.Game.Shell;

/// <summary>Something that a finger can hold, and drag if it may move. It needs a collider on its node.</summary>
public class TouchItem : PlacedComponent
{
    /// <summary>The world z of an item while it is dragged.</summary>
    public const float DragDepth = -6;

    private const float StillSquaredDistance = 1e-10f;

    public bool canTouch = true;

    /// <summary>It follows the finger, and keeps the touch from the camera.</summary>
    public bool canMove;

    /// <summary>A widget over the item does not block it.</summary>
    public bool ignoreUI;

    /// <summary>The default, <see cref="SoundType.click1"/>, stands for any of the clicks.</summary>
    public SoundType touchDownSoundType;

    /// <summary>From the finger to the dragged item, in world units.</summary>
    public Vector2 offset;

    public Action? MyOnTouchDown;
    public Action? MyOnTouchClick;
    public Action? MyOnTouchUp;
    public Action? MyOnTouchDrag;

    public int FingerID { get; internal set; } = TouchFrame.NoFinger;

    /// <summary>Its touch-down has fired and its touch-up has not.</summary>
    public bool touchOn { get; internal set; }

    /// <summary>A widget lay over the item when a touch last tried to take it.</summary>
    public bool hitUI { get; internal set; }

    public Vector2 startTouchPos { get; private set; }

    public Vector2 touchPos { get; private set; }

    public Vector3 startTouchPos_W { get; private set; }

    public Vector3 touchPos_W { get; private set; }

    public virtual Collider? this_Coll2D
    {
        get => field ??= Node.Get<Collider>();
        set;
    }

    internal bool HasMoved => Vector2.DistanceSquared(startTouchPos_W.Flat(), touchPos_W.Flat()) >= StillSquaredDistance;

    public virtual void OnTouchDragMoving(Vector3 posW) => Node.Position = posW with { Z = DragDepth };

    public virtual void OnTouchDrag()
    {
    }

    public virtual void SetCanTouch(bool canDrag) => canTouch = canDrag;

    public virtual bool CanTouch() => canTouch;

    public virtual bool IsHitUI(Vector2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos);

    internal void TakeFinger(Touch touch)
    {
        FollowFinger(touch);
        (FingerID, hitUI, startTouchPos, startTouchPos_W) = (touch.FingerId, false, touchPos, touchPos_W);
    }

    internal void FollowFinger(Touch touch) =>
        (touchPos, touchPos_W) = (touch.Position, TouchFrame.WorldPointOf(touch).WithZ(Node.Z));

    internal void FireTouchDown()
    {
        touchOn = true;
        if (touchDownSoundType == SoundType.click1)
            DontDestory.Instance.PlayClickSound();
        else if (touchDownSoundType != SoundType.none)
            AudioManager.Instance.PlaySound(touchDownSoundType);
        MyOnTouchDown?.Invoke();
    }

    internal void FireDrag()
    {
        if (canMove)
            OnTouchDragMoving(touchPos_W + offset.WithZ(0));
        OnTouchDrag();
        MyOnTouchDrag?.Invoke();
    }
}
