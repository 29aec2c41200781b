namespace PetClinic.Game.Shell;

/// <summary>A handle that passes its touch on to another item.</summary>
public class TarTouchItem : TouchItem
{
    public TouchItem? tarTouchItem;

    public TarTouchItem() => (canMove, touchDownSoundType) = (true, SoundType.none);

    public virtual void TouchDown()
    {
        if (tarTouchItem.IsAlive())
            TouchFrame.Instance.AddTouchItem_Down(tarTouchItem, FingerID);
        TouchFrame.Instance.RemoveTouchItem_Up(this);
    }

    protected override void OnStart() => MyOnTouchDown += TouchDown;
}
