/*
 * Starts in the start room and changes rooms through DontDestory, each time behind the Loading
 * overlay. LoadScene saves the room, takes it down and builds the next; LoadMiniGame leaves the
 * hall alive but inactive under the treatment room, so that it can be shown again. The tests
 * compare the events sent, the rooms still present, the way back held in sceneNameLayer and the
 * keys written to the store. The last two drive the overlay alone, without a change of room.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The two switches and the overlay that covers them.</summary>
public sealed class RoomSwitchTests : FixtureScene
{
    public RoomSwitchTests() => OpenStartRoom();

    private static DontDestory App => DontDestory.Instance;

    [Fact]
    public void TheFullSwitchSavesOneRoomAndBuildsTheNextWithTouchesOff()
    {
        var startRoom = RoomBase.Instance!;
        var sentAt = new Dictionary<EventID, long>();
        // Add throws on a key it already has, so an event sent twice fails the test; the recorded
        // keys also give the order of sending.
        foreach (var id in Enum.GetValues<EventID>().Where(id => id <= EventID.CloseLoading))
            EventManager.Instance.Register(id, () => sentAt.Add(id, Clock.Frame));
        long start = Clock.Frame;

        App.LoadScene(RoomNameType.HallRoom, inOrOut: true);
        Step();
        // Touches come back on the frame that sends CloseLoading, thirty frames after DoneLoading,
        // as the assertion on the frames shows.
        StepUntil(() => TouchFrame.Instance.allTouchCanUse);

        Assert.Equal(
            "StartLoading SaveRoomData_BeforeB SaveRoomData_Before SaveRoomData_Done OnInstantiateEntityBaseFin SetActiveRoom "
            + "ApplyRoomData_Before ApplyRoomData_Done InitReturnScene Init_Done CreatRoomEntity_Done DoneLoading CloseLoading",
            string.Join(' ', sentAt.Keys));
        Assert.InRange(sentAt[EventID.DoneLoading] - start, 120, 123);
        Assert.Equal((Clock.Frame - 30, Clock.Frame), (sentAt[EventID.DoneLoading], sentAt[EventID.CloseLoading]));
        Assert.True(startRoom.IsGone);
        Assert.Equal("HallRoom", RoomBase.Instance!.Node.ToString());
        string[] keys = ["common", "room-StartRoom", "re", "data_room", "data"];
        // The store must hold the later keys and lack "common", the first of the list.
        Assert.Equal(keys[1..], keys.Where(Stage.Machine.Store.Has));
        // The hall's music is looked up only after a second, as a change of music fades over
        // several frames.
        Pass(1);
        Assert.Equal("hallRoom_bg", AudioManager.Instance.GetNowMusicClipName());
        AssertNoErrors();
    }

    [Fact]
    public void TheLightSwitchKeepsTheHallAndDestroysTheTreatmentRoom()
    {
        App.LoadScene(RoomNameType.HallRoom, inOrOut: true);
        FinishSwitch();
        var hall = RoomBase.Instance!;

        App.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
        FinishSwitch();
        var treatment = RoomBase.Instance!;
        Assert.Equal(("TreatGame", false), (treatment.Node.Name, hall.Node.Active));
        Pass(31);

        // None on the way out means the room that was kept, which is why the very same hall comes
        // back below.
        App.LoadMiniGame(RoomNameType.None, inOrOut: false);
        FinishSwitch();

        Assert.True(treatment.IsGone && hall.Node.IsActiveInTree);
        Assert.Equal((hall, hall.Node), (RoomBase.Instance, MyGlobal.Instance.activeRoom_Tf));
        Assert.Equal((RoomNameType.TreatGame, RoomNameType.HallRoom), (App.lastSceneName, MyGlobal.Instance.activeRoomType));
        // Light switches leave the way back as it was: only the start room, pushed by the full
        // switch, is on it.
        Assert.Equal([RoomNameType.StartRoom], App.sceneNameLayer);
        // The hall was put to sleep and woken without being taken down, so it was not saved.
        Assert.False(Stage.Machine.Store.Has("room-HallRoom"));
        AssertNoErrors();
    }

    [Fact]
    public void AFullSwitchOutOfTheTreatmentRoomSavesAndTakesDownTheKeptHallToo()
    {
        // A half width of 20 leaves the camera 10.4 units to each side, so a position of 4 is
        // within its range.
        SetTemplate(5001, () => Room(halfWidth: 20));
        App.LoadScene(RoomNameType.HallRoom, inOrOut: true);
        FinishSwitch();
        Cam.X = 4;
        App.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
        FinishSwitch();

        App.LoadScene(RoomNameType.StartRoom, inOrOut: false);
        FinishSwitch();

        // Counts roots that carry a RoomBase, which would show a sleeping hall left behind as well
        // as the treatment room.
        Assert.Equal(["StartRoom"], Stage.Roots.Where(root => root.Get<RoomBase>() is not null).Select(root => root.Name));
        Assert.False(Stage.Machine.Store.Has("common"));
        // Each room's entity is stored under its own room's key and names that room as its parent
        // path, though the hall was inactive when it was saved.
        foreach (var (room, baseId) in new[] { ("HallRoom", 5001), ("TreatGame", 5026) })
            Assert.Equal(room, Assert.Single(SaveManager.Instance.GetStoredData($"room-{room}")![baseId]).parPath);

        App.LoadScene(RoomNameType.HallRoom, inOrOut: true);
        FinishSwitch();
        Assert.Equal(["HallRoom"], Stage.Roots.Where(root => root.Get<RoomBase>() is not null).Select(root => root.Name));
        // The rebuilt hall has its camera back where it stood before the treatment.
        Assert.Equal(4, Cam.X);
        AssertNoErrors();
    }

    [Fact]
    public void AReturnThatFindsNoKeptRoomBuildsIt()
    {
        // Goes to the treatment straight from the start room, so no hall is waiting underneath.
        App.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
        FinishSwitch();

        App.LoadMiniGame(RoomNameType.HallRoom, inOrOut: false);
        FinishSwitch();

        Assert.Equal("HallRoom", RoomBase.Instance?.Node.Name);
        // Building the missing room does not turn this into a full switch, which would have
        // written "data".
        Assert.False(Stage.Machine.Store.Has("data"));
    }

    [Fact]
    public void ARefusedRequestChangesNothing()
    {
        // There is no earlier room to go back to yet, so the request is dropped before the overlay
        // opens.
        App.LoadScene(RoomNameType.None, inOrOut: false);
        Assert.False(Loading.IsOpen);

        App.LoadScene(RoomNameType.HallRoom, inOrOut: true);
        // The overlay of the first switch is still open here and a second later, so both further
        // requests are turned down and the first one finishes as asked.
        App.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
        Pass(1);
        App.LoadScene(RoomNameType.None, inOrOut: false);
        FinishSwitch();

        Assert.Equal(("HallRoom", RoomNameType.StartRoom), (RoomBase.Instance?.Node.Name, App.lastSceneName));
        Assert.Equal([RoomNameType.StartRoom], App.sceneNameLayer);
        AssertLogged("已经有LoadPanel了");
    }

    [Fact]
    public void TheBarWaitsNearItsEndForSlowWork()
    {
        float progress = 0.6f;
        Loading.Instance.Load_ByProgress(() => progress, new Vector2(0.03f, 0.5f), onFinished: Note("full"));
        Assert.Equal(-200, Loading.Instance.HintRTf!.AnchoredX);
        Pass(20);
        // The bar runs ahead of the reported 0.6 but stops at 0.9 until the work is done. The hint
        // travels with it: from -200 over 600 units, nine tenths of the way is 340.
        Assert.Equal(0.9, Loading.Instance.FillImg.Fill, 2);
        Assert.Equal(340, Loading.Instance.HintRTf.AnchoredX, 1f);
        Assert.Empty(Journal);

        progress = 1;
        StepUntil(() => Journal.Count > 0);

        // The overlay stays for thirty frames after the bar has filled, the same gap as between
        // DoneLoading and CloseLoading.
        Assert.Equal(30, StepUntil(() => !Loading.IsOpen));
    }

    [Fact]
    public void ThePagesAndTheAnimationsTakeTurns()
    {
        // Six openings cover three turns of each kind, enough to see the animations come round to
        // the first.
        for (int i = 0; i < 6; i++)
        {
            Loading.Instance.Load_ByProgress(() => 1, new Vector2(60));
            // Single throws if no page or more than one is showing, so the pages are also checked
            // to exclude each other.
            var shown = Loading.Instance.loadPanel!.Node.Subtree()
                .Single(node => node.IsActiveInTree && (node.Name == "specLoad" || node.Parent!.Name == "skAnimPar"));
            Journal.Add(shown.Name);
            FinishSwitch();
        }

        Assert.Equal(["specLoad", "second", "specLoad", "third", "specLoad", "first"], Journal);
    }
}
