namespace PetClinic.Game.Shell;

/// <summary>An item that stays where it is and turns as the finger circles it.</summary>
public class DragRotate : TouchItem
{
    public bool reverse;

    /// <summary>The smallest local angle. There is no limit while it equals <see cref="rightRotate"/>.</summary>
    public float leftRotate;

    /// <summary>The largest local angle.</summary>
    public float rightRotate;

    public Action? OnDragRotate;

    private Vector3 lastTouchPos_W;

    public virtual void TouchDown() => lastTouchPos_W = startTouchPos_W;

    public override void OnTouchDragMoving(Vector3 posW)
    {
        Vector2 before = (Node.Position - lastTouchPos_W).Flat();
        Vector2 now = (Node.Position - touchPos_W).Flat();
        float turn = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(before, now), Vector2.Dot(before, now)));
        float angle = Node.LocalAngle + (reverse ? -turn : turn);
        if (leftRotate != rightRotate)
            angle = MathF.Min(MathF.Max(Geometry.SignedAngle(angle), leftRotate), rightRotate);

        Node.LocalAngle = angle;
        lastTouchPos_W = touchPos_W;
        OnDragRotate?.Invoke();
    }

    protected override void OnStart() => MyOnTouchDown += TouchDown;
}
