namespace PetClinic.Game.Framework;

/// <summary>A cupboard or drawer that a tap opens and closes, by showing its child "Opened" or "Closed".</summary>
public class OpenCloseShelf : BasicEntity
{
    public Node? opened_Obj;
    public Node? closed_Obj;
    public bool isOpened;
    public bool canUse = true;
    public Action<bool>? onOpenCloseShelf;
    public SoundType openShlf_Sound = SoundType.none;
    public SoundType closeShlf_Sound = SoundType.none;

    protected override EEntityType EntityType => EEntityType.OpenCloseShelf;

    public override void InitAll()
    {
        opened_Obj = FindHelper.FindChild(Node, "Opened");
        closed_Obj = FindHelper.FindChild(Node, "Closed");
        if (Node.Get<MyCollButton>() is { } button)
        {
            button.OnMouseClick += Toggle;
            return;
        }

        opened_Obj?.Get<MyCollButton>()?.OnMouseClick += Toggle;
        closed_Obj?.Get<MyCollButton>()?.OnMouseClick += Toggle;
    }

    public override void Init_DoneData() => ChangeState(isOpened, isInit: true);

    /// <param name="isInit">Shows the state without a sound, even while the shelf cannot be used.</param>
    public virtual void ChangeState(bool isOpened, bool isInit)
    {
        if (!isInit && !canUse)
            return;

        this.isOpened = isOpened;
        if (!isInit)
            AudioManager.Instance.PlaySound(isOpened ? openShlf_Sound : closeShlf_Sound);
        closed_Obj?.Active = !isOpened;
        opened_Obj?.Active = isOpened;
        onOpenCloseShelf?.Invoke(isOpened);
    }

    public void SetCanUse(bool canUse) => this.canUse = canUse;

    private void Toggle() => ChangeState(!isOpened, isInit: false);
}
