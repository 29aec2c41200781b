namespace PetClinic.Game.Shell;

/// <summary>
/// A drawer that slides open or shut at each tap. Its children "Drawer" (what moves), "Opened" and "Closed" (pictures of the
/// furniture with the drawer out or in; either may be missing) are found by name.
/// </summary>
public sealed class OpenCloseDrawer : Component
{
    public const string DrawerName = "Drawer";
    public const string OpenedName = "Opened";
    public const string ClosedName = "Closed";

    public bool isOpened;
    public Vector3 openStateLocalPos;
    public Vector3 closeStateLocalPos;
    public float duration = 0.2f;
    public SoundType openSound = SoundType.none;
    public SoundType closeSound = SoundType.none;

    public Tween? moveTween;
    public Node drawerObj = null!;
    public Node? opened_Obj;
    public Node? closed_Obj;

    protected override void OnStart()
    {
        drawerObj = FindHelper.FindChild(Node, DrawerName) ?? throw new InvalidOperationException($"{Node} has no {DrawerName}.");
        opened_Obj = FindHelper.FindChild(Node, OpenedName);
        closed_Obj = FindHelper.FindChild(Node, ClosedName);
        var button = Node.Get<MyCollButton>() ?? drawerObj.Get<MyCollButton>();
        button?.OnMouseClick += () => ChangeOpenClose(!isOpened, isInit: false);
        ChangeOpenClose(isOpened, isInit: true);
    }

    /// <summary>Starts the move towards the given state at once, from wherever the drawer is; a set-up is silent.</summary>
    public void ChangeOpenClose(bool isOpened, bool isInit)
    {
        this.isOpened = isOpened;
        moveTween?.Kill();
        if (!isInit)
            AudioManager.Instance.PlaySound(isOpened ? openSound : closeSound);

        if (isOpened)
        {
            ShowPictures(opened: true);
            moveTween = drawerObj.MoveLocalTo(openStateLocalPos, duration);
        }
        else
        {
            moveTween = drawerObj.MoveLocalTo(closeStateLocalPos, duration).Then(() => ShowPictures(opened: false));
        }
    }

    private void ShowPictures(bool opened)
    {
        closed_Obj?.Active = !opened;
        opened_Obj?.Active = opened;
    }
}
