namespace PetClinic.Game.Shell;

/// <summary>Hands each touch to at most one collider button and one item, and otherwise to the room camera.</summary>
/// <remarks>The handlers it calls may press and release items, so its lists are walked by index and looked at afresh.</remarks>
public sealed class TouchFrame : SceneSingleton<TouchFrame>
{
    public const int NoFinger = -1;

    public readonly List<TouchItem> pressedTouchItems = [];
    public readonly List<MyCollButton> pressedCollBtn = [];

    /// <summary>The master switch: while it is off no touch is read at all.</summary>
    public bool allTouchCanUse = true;

    private readonly List<Collider> hits = [];

    /// <summary>Raised with the screen position of every touch that begins.</summary>
    public event Action<Vector2>? onTouchDown;

    /// <summary>Raised with the screen position of every touch that ends, unless it was cancelled.</summary>
    public event Action<Vector2>? onTouchUp;

    /// <summary>The items that the dispatcher has taken and not yet released.</summary>
    public int fingerCount { get; private set; }

    public int touchCount { get; private set; }

    /// <summary>New touches skip buttons and items.</summary>
    public bool justMoveCam { get; private set; }

    public static Vector2 WorldPointOf(Touch touch) => SceneProperty.Instance.MainCam.ScreenToWorld(touch.Position);

    public void SetAllTouchCanUse(bool canUse) => allTouchCanUse = canUse;

    public void SetJustMoveCam(bool isJustMoveCam) => justMoveCam = isJustMoveCam;

    /// <summary>Lets everything go: items get their touch-up, buttons neither release nor click.</summary>
    public void ForceUpAllFinger()
    {
        foreach (var button in pressedCollBtn)
            button.FingerID = NoFinger;
        pressedCollBtn.Clear();
        while (pressedTouchItems is [var item, ..])
            RemoveTouchItem_Up(item, isExecuteUp: item.FingerID >= 0 && !item.IsGone);
        fingerCount = 0;
        MoveCam.Instance.ForceTouchUp();
    }

    /// <summary>Presses an item, without a sound, with a finger that is on the screen.</summary>
    public void AddTouchItem_Down(TouchItem hitTouchItem, int fingerID)
    {
        if (pressedTouchItems.Contains(hitTouchItem) || Stage.Current.Touches.OfFinger(fingerID) is not { } touch)
            return;

        hitTouchItem.TakeFinger(touch);
        pressedTouchItems.Add(hitTouchItem);
        hitTouchItem.touchOn = true;
        hitTouchItem.MyOnTouchDown?.Invoke();
    }

    /// <summary>Takes an item from its finger, if it is pressed.</summary>
    public void RemoveTouchItem_Up(TouchItem hitTouchItem, bool isExecuteUp = true)
    {
        if (!pressedTouchItems.Remove(hitTouchItem))
            return;

        (hitTouchItem.touchOn, hitTouchItem.FingerID) = (false, NoFinger);
        if (isExecuteUp)
            hitTouchItem.MyOnTouchUp?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!allTouchCanUse)
        {
            (fingerCount, touchCount) = (0, 0);
            return;
        }

        var touches = Stage.Current.Touches.Current;
        touchCount = touches.Count;

        // The count misses an item that code pressed, or whose finger lifted while touches were off; it would stay held.
        if (touchCount == 0 && (fingerCount > 0 || pressedTouchItems.Count > 0))
            ForceUpAllFinger();
        foreach (var touch in touches)
            Dispatch(touch);
        fingerCount = Math.Max(fingerCount, 0);
    }

    private void Dispatch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Begin(touch);
        else
            Move(touch);

        if (touch.Phase == TouchPhase.Ended)
            End(touch);
    }

    private void Begin(Touch touch)
    {
        onTouchDown?.Invoke(touch.Position);
        if (justMoveCam || PressWhatIsUnder(touch) is not { canMove: true })
            MoveCam.Instance.TouchDown(touch);
    }

    /// <summary>Answers the item that the touch took, if any.</summary>
    private TouchItem? PressWhatIsUnder(Touch touch)
    {
        bool foundButton = false;
        Colliders.At(WorldPointOf(touch), hits);
        foreach (var hit in hits)
        {
            if (!foundButton && hit.Node.Get<MyCollButton>() is { } button && button.CanClick())
            {
                foundButton = true;
                PressButton(button, touch);
            }

            if (hit.Node.Get<TouchItem>() is not { FingerID: < 0 } item || !TryTake(item, touch))
                continue;

            // An item under a button waits until the finger moves, since the touch may be a tap on the button.
            if (!foundButton)
                item.FireTouchDown();
            return item;
        }

        return null;
    }

    private void PressButton(MyCollButton button, Touch touch)
    {
        if (button.IsHitUI(touch.Position))
            return;

        if (!pressedCollBtn.Contains(button))
            pressedCollBtn.Add(button);
        button.Press(touch);
    }

    private bool TryTake(TouchItem item, Touch touch)
    {
        item.hitUI = item.IsHitUI(touch.Position);
        if (item.hitUI || !item.CanTouch())
            return false;

        item.TakeFinger(touch);
        pressedTouchItems.Add(item);
        fingerCount++;
        return true;
    }

    private void Move(Touch touch)
    {
        pressedTouchItems.RemoveAll(static item => item.IsGone);
        for (int i = 0; i < pressedTouchItems.Count; i++)
        {
            var item = pressedTouchItems[i];
            if (item.FingerID != touch.FingerId)
                continue;

            item.FollowFinger(touch);
            if (item.touchOn)
            {
                item.FireDrag();
                return;
            }

            if (!item.HasMoved)
                return;
            item.FireTouchDown();
        }
    }

    private void End(Touch touch)
    {
        onTouchUp?.Invoke(touch.Position);
        while (ButtonHeldBy(touch.FingerId) is { } button)
        {
            pressedCollBtn.Remove(button);
            if (!button.IsGone)
                button.Release(touch);
        }

        while (ItemHeldBy(touch.FingerId) is { } item)
        {
            fingerCount--;
            RemoveTouchItem_Up(item, isExecuteUp: item.touchOn);
            if (!item.HasMoved)
                item.MyOnTouchClick?.Invoke();
        }

        MoveCam.Instance.TouchUp(touch);
    }

    private MyCollButton? ButtonHeldBy(int finger)
    {
        foreach (var button in pressedCollBtn)
        {
            if (button.FingerID == finger)
                return button;
        }

        return null;
    }

    private TouchItem? ItemHeldBy(int finger)
    {
        foreach (var item in pressedTouchItems)
        {
            if (item.FingerID == finger)
                return item;
        }

        return null;
    }
}
