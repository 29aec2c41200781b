namespace PetClinic.Game.Framework;

/// <summary>The root entity of a room. It places the camera and saves the camera's position.</summary>
public class RoomBase : MulEntity
{
    private static readonly PerRun<RoomBase?> _instance = new();

    public Node? dragInMiniPar;
    public int dragInMiniSorting = 5;
    public Node? _groundPar;
    public Node[] miniPlayRangePar = [];
    public List<List<Vector2>> miniPlayRange = [];
    public float camPosX;

    /// <summary>The current room. The creation hooks of a room that is being built already find it.</summary>
    public static RoomBase? Instance =>
        _instance.Value is { IsGone: false } held ? held : _instance.Value = Stage.Current.Find<RoomBase>();

    public Node GroundPar => _groundPar ?? Node;

    protected override EEntityType EntityType => EEntityType.RoomBase;

    /// <summary>Makes the next read of <see cref="Instance"/> look for the active room.</summary>
    public static void ClearInstance() => _instance.Value = null;

    public override void InitAll()
    {
        base.InitAll();
        foreach (var outline in miniPlayRangePar)
            miniPlayRange.Add([.. outline.Children.Select(point => point.Position.Flat())]);
        EventManager.Instance.Register(EventID.SaveRoomData_Before, StoreShownCamPos);
    }

    public override void Init_DoneData()
    {
        base.Init_DoneData();
        SetCamPos();
    }

    public override void OnCollect()
    {
        base.OnCollect();
        ClearInstance();
    }

    public override void OnDele()
    {
        base.OnDele();
        EventManager.Instance.UnRegister(EventID.SaveRoomData_Before, StoreShownCamPos);
    }

    /// <summary>Puts the camera at <see cref="camPosX"/>, kept inside the room's bounds.</summary>
    public virtual void SetCamPos()
    {
        if (CameraRange.OfActiveRoom is { } range)
            camPosX = range.Clamp(camPosX);

        Node camera = SceneProperty.Instance.MainCam.Node;
        camera.SetPosX(camPosX);
        camera.SetPosY(MoveCam.Instance.GetYPosInLine());
    }

    /// <summary>Takes <see cref="camPosX"/> from the room's table row, if it has one.</summary>
    public void UseDefaultCamPos() => camPosX = RoomPropertyConfigModel.Find(Node.Name)?.defCamPosX ?? camPosX;

    /// <summary>Whether a stored room or the stored common objects hold that id. A queued one is not, and is taken off.</summary>
    /// <remarks>Initial data does not count: what a room holds before it was ever saved has not been got.</remarks>
    public bool HaveGetted(int baseId) =>
        !SpawnManager.Instance.reDataDic.Remove(baseId)
        && SaveManager.RecordKeys.Any(key => SaveManager.Instance.GetStoredData(key)?.ContainsKey(baseId) == true);

    public void StoreCamPos() => camPosX = SceneProperty.Instance.MainCam.Node.Position.X;

    // A room kept hidden behind a mini game took its camera x when it was hidden; the camera now shows another room.
    private void StoreShownCamPos()
    {
        if (Node.IsActiveInTree)
            StoreCamPos();
    }
}
