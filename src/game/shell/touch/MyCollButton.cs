namespace PetClinic.Game.Shell;

/// <summary>An object in the world that can be tapped. It is set up by the factory, like every entity.</summary>
public class MyCollButton : BasicEntity
{
    public bool canClick = true;

    /// <summary>A widget over the button does not block it.</summary>
    public bool ignoreUI;

    public bool clickPlaySound = true;

    /// <summary>How far, in world units, the finger may stray between press and release.</summary>
    public float canClickDis = 0.3f;

    public event Action? OnMouseDown_;

    public event Action? OnMouseUp_;

    public event Action? OnMouseClick;

    public int FingerID { get; internal set; } = TouchFrame.NoFinger;

    public Vector2 mouseDownPos { get; private set; }

    public Vector2 mouseUpPos { get; private set; }

    public Vector3 mouseDownPos_W { get; private set; }

    public Vector3 mouseUpPos_W { get; private set; }

    public Vector3 clickPos_W { get; private set; }

    public virtual Collider? this_Coll2D
    {
        get => field ??= Node.Get<Collider>();
        set;
    }

    public override void InitAll()
    {
        base.InitAll();
        this_Coll2D ??= Node.AddColliderBox();
        OnMouseDown_ += MouseDown;
        OnMouseUp_ += MouseUp;
    }

    public override void OnDele()
    {
        base.OnDele();
        OnMouseDown_ = OnMouseUp_ = OnMouseClick = null;
    }

    public virtual void MouseDown()
    {
    }

    public virtual void MouseUp() => DecMouseClick();

    /// <summary>Raises the click if the finger stayed near the press, both in the world and on the screen.</summary>
    public virtual void DecMouseClick()
    {
        bool stayed = Vector3.Distance(mouseDownPos_W, mouseUpPos_W) < canClickDis
            && Vector2.Distance(mouseDownPos, mouseUpPos) < canClickDis * Geometry.PixelsPerUnit;
        if (!stayed || !canClick)
            return;

        clickPos_W = mouseUpPos_W;
        if (clickPlaySound)
            DontDestory.Instance.PlayClickSound();
        OnMouseClick?.Invoke();
    }

    public virtual bool CanClick() => canClick;

    public virtual bool IsHitUI(Vector2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos);

    internal void Press(Touch touch)
    {
        (FingerID, mouseDownPos, mouseDownPos_W) = (touch.FingerId, touch.Position, TouchFrame.WorldPointOf(touch).WithZ(0));
        OnMouseDown_?.Invoke();
    }

    internal void Release(Touch touch)
    {
        (FingerID, mouseUpPos, mouseUpPos_W) = (TouchFrame.NoFinger, touch.Position, TouchFrame.WorldPointOf(touch).WithZ(0));
        OnMouseUp_?.Invoke();
    }
}
