/*
 * Runs the street scene from set-up to the way into the hall. InitAll finds the title and the
 * enter button by the node names that StartRoomTemplate gives them, so a rename must be made in
 * both places. The door stays as built until DoneLoading arrives, and OnDele takes back that
 * registration.
 */
namespace PetClinic.Game.Shell;

/// <summary>The clinic from the street: a bobbing title, a door that opens, and the button that leads into the hall.</summary>
public sealed class StartRoom : RoomBase
{
    public const string DoorShut = "moren1";
    public const string DoorOpening = "kai";
    public const string DoorOpen = "moren2";

    private const float DoorDelay = 1;
    private const float TitleRise = 0.4f;
    private const float TitleRiseSeconds = 1.3f;

    public SkeletonView doorSkAnim = null!;

    public override void InitAll()
    {
        base.InitAll();
        var canvas = Node.RequireInChild<WidgetCanvas>("Canvas");
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        Node.RequireInChild<MyCollButton>("enterBtn").OnMouseClick += EnterBtnCLick;
        canvas.Camera = SceneProperty.Instance.MainCam;

        var title = Node.RequireInChild("title");
        // The upper end is measured from the height laid out in the template: 3.66 + 0.4 = 4.06.
        title.MoveLocalYTo(title.LocalY + TitleRise, TitleRiseSeconds).Swinging();
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
    }

    /// <summary>
    /// The hall is loaded inside the callback, so nothing here happens until ShowAds calls it.
    /// </summary>
    private static void EnterBtnCLick() => AdMobInterstitialAds.Instance.ShowAds(() =>
    {
        MyFlurry.LogEvent("开始按钮");
        DontDestory.Instance.PlayClickSound();
        DontDestory.Instance.LoadScene(RoomNameType.HallRoom, inOrOut: true);
    });

    private void OnDoneLoading() => this.ThisDelayCall(DoorDelay, () => doorSkAnim.PlayThenLoop(DoorOpening, DoorOpen));
}
