/*
 * Feeds saved or initial records to the game as JSON and checks the rooms that come out, then the
 * way back through saving and a relaunch. A record names its object by baseId and insId and its
 * place by parPath, which starts either at a root node or, before a question mark, at another
 * saved object. Several tests use damaged or contradictory records, where the game must still end
 * up with a room.
 */
namespace PetClinic.Game.Tests.Framework;

/// <summary>Building rooms from records, and saving them again.</summary>
public sealed class RoomRecordTests : FixtureScene
{
    private const int StartRoomId = 4004;
    private const string StartRoomKey = "room-StartRoom";

    /// <summary>
    /// A bare property without outer braces, so that tests can join it with others from Record into
    /// one object.
    /// </summary>
    private const string RoomRecord =
        """ "4004": [{"$type": "RoomBaseSaveData", "parPath": "StartRoom", "_id": {"baseId": 4004, "insId": 3201}}] """;

    [Fact]
    public void TheBuildTakesItsStepsFrameByFrame()
    {
        WriteSave(StartRoomKey, $"{{{RoomRecord}, {Record(Thing, "StartRoom/thing")}}}");
        foreach (var id in Enum.GetValues<EventID>())
            EventManager.Instance.Register(id, Note(id.ToString()));

        // Nothing may be built until the condition holds at frame 5.
        SaveManager.Instance.ReadData(isReadAllData: false, isAsync: false, () => Clock.Frame >= 5, () => Journal.Add("done"));
        Step(3);
        Assert.Empty(Journal);
        var frames = new List<string>();
        // Gathers the notes of each frame by itself; an empty string is a frame in which nothing
        // was noted.
        while (frames.Count < 10)
        {
            Step();
            frames.Add(string.Join(' ', Journal));
            Journal.Clear();
        }

        // InitAll, InitCycle and Init_DoneData come from the Probe, the other names from events.
        // The build is spread over frames, and moving a step to another frame fails here even if
        // the order stays the same.
        Assert.Equal(
            [
                "OnCreatObj InitAll OnCreatObj OnInstantiateEntityBaseFin SetActiveRoom", "",
                "InitCycle ApplyRoomData_Before", "", "ApplyRoomData_Done", "InitReturnScene", "Init_DoneData", "Init_Done",
                "CreatRoomEntity_Done", "done",
            ],
            frames);
    }

    [Fact]
    public void ARoomIsFoundByTheCreationHooksOfItsOwnParts()
    {
        // The reader looks for the room in its own creation hook, so the room must be known before
        // the build is done.
        SetTemplate(StartRoomId, () => Room().AddChild("part").Add(new RoomReader()).Node.Parent!);

        OpenStartRoom();

        Assert.Same(MyGlobal.Instance.activeRoom_Tf, Stage.Find<RoomReader>()!.Found?.Node);
    }

    [Fact]
    public void ARelaunchPutsEverythingBackWhereItWas()
    {
        SetTemplate(StartRoomId, RoomWithShelf);
        OpenStartRoom();
        var holder = Factory.CreateObject(Holder, MyGlobal.Instance.activeRoom_Tf)!.obj!;
        var thing = Factory.CreateObject(Thing, holder.Child("Shelf"))!.entityBase!;
        (thing.localPos, thing.localAngle, thing.localScale) = (new(1, 2, 3), new(0, 0, 30), new(2, 2, 1));
        Factory.CreateObject(-Thing, null)!.obj!.Name = "common";
        // A temporary object is not saved, so after the relaunch a single Thing is left.
        Factory.CreateObject_Temp(Thing, holder);
        Stage.Find<OpenCloseShelf>()!.ChangeState(true, isInit: false);
        Cam.X = 4;
        Save();

        Relaunch();
        // The new stage starts with the plain room, so the template with the shelf is registered
        // again before the room opens.
        SetTemplate(StartRoomId, RoomWithShelf);
        OpenStartRoom();

        var rebuilt = Assert.Single(Factory.GetUsingCacheBaseId(Thing)!).entityBase!;
        Assert.Equal("StartRoom/holder/Shelf/thing", rebuilt.Node.ToString());
        // The path starts from the nearest saved object above, here the holder, and goes on by
        // node names after the question mark.
        Assert.Equal("5003-3201?Shelf/thing", SaveCtrl.GetHierarchyPath(rebuilt.saveEntity));
        Assert.Equal((new(1, 2, 3), 30f, new(2)), (rebuilt.localPos, rebuilt.Node.LocalAngle, rebuilt.Node.LocalScale));
        Assert.Equal("common", Factory.GetUsingGoData(-Thing, 3201)?.obj?.ToString());
        Assert.True(Stage.Find<OpenCloseShelf>()!.opened_Obj!.Active);
        Assert.Equal(4, Cam.X);
        AssertNoErrors();
    }

    /// <summary>
    /// A missing node in a plain path leaves the object at the root, while a known owner with a
    /// missing child still takes it in, as 4004-3201 does. An unknown owner, or the object naming
    /// itself as 5002-3201, gives a root as well. An empty path puts it under Managers with its
    /// template's name.
    /// </summary>
    [Theory]
    [InlineData("StartRoom/Left/x", "StartRoom/Left/x")]
    [InlineData("StartRoom/missing/x", "x")]
    [InlineData("Camera/x", "Camera/x")]
    [InlineData("4004-3201?missing/x", "StartRoom/x")]
    [InlineData("5003-3999?x", "x")]
    [InlineData("5002-3201?x", "x")]
    [InlineData("", "Managers/thing")]
    public void APathThatLeadsNowhereStillPlacesTheObject(string path, string place)
    {
        WriteSave(StartRoomKey, $"{{{RoomRecord}, {Record(Thing, path)}}}");

        OpenStartRoom();

        Assert.Equal(place, Stage.Find<Probe>()!.Node.ToString());
    }

    [Fact]
    public void ARecordOfAnotherKindIsAppliedAndConverted()
    {
        WriteSave(StartRoomKey, $"{{{RoomRecord}, {Record(Thing, "StartRoom/x")}}}");
        // The record is a BasicSaveData but the template now wants shelf data. The position of 5
        // is carried over, the id is not.
        SetTemplate(Thing, () => With(new OpenCloseShelf()));

        OpenStartRoom();

        var shelf = Stage.Find<OpenCloseShelf>()!;
        var converted = Assert.IsType<OpenCloseShelfSaveData>(shelf.saveEntity.saveData);
        Assert.Equal((5, 5, Id.None), (shelf.localPos.X, converted.lPos.X, converted.id));
        AssertLogged("数据类型不相同，强转 OpenCloseShelfSaveData <= BasicSaveData");
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("""{"4004": null}""")]
    [InlineData("""{"4004": [null]}""")]
    [InlineData("""{"4004": [{"parPath": "StartRoom"}]}""")]
    [InlineData("""{"4004": [{"$type": "RoomBaseSaveData", "parPath": "StartRoom", "saveDatas": null}]}""")]
    [InlineData("""{"4004": [{"$type": "RoomBaseSaveData", "parPath": "Elsewhere"}]}""")]
    [InlineData("""{"77": [{"$type": "RoomBaseSaveData", "parPath": "StartRoom"}]}""")]
    public void AStoredRoomThatCannotBeUsedGivesWayToTheInitialData(string stored)
    {
        WriteSave(StartRoomKey, stored);

        OpenStartRoom();

        // Each stored text fails in its own way, from a wrong JSON shape to an unknown id or
        // parent, and the start room must come up regardless.
        Assert.Equal("StartRoom", MyGlobal.Instance.activeRoom_Tf?.Name);
    }

    [Fact]
    public void ThePlayerRecordIsReadBackWithItsKinds()
    {
        var player = SaveManager.Instance.DataInfo;
        player.coinNum = 70;
        player.medalWindowData[3] = new() { medalIndex = 3, lpos = new(10, -20) };
        SaveManager.Instance.SaveMyDataInfo();

        Relaunch();

        var read = SaveManager.Instance.DataInfo;
        Assert.Equal((70, new Vector2(10, -20)), (read.coinNum, read.medalWindowData[3].lpos));
        // The part must come back as its own subclass, or its colour would be lost.
        Assert.Equal(new Rgba(0.941f, 0.565f, 0.549f), Assert.IsType<ClothesPartSaveData_Hair>(read.clothesPartDatas[0]).col1);
        Assert.Equal(player.clothesLockDetailDic.Keys, read.clothesLockDetailDic.Keys);
    }

    [Fact]
    public void HolesInThePlayerRecordDoNotCostTheRest()
    {
        WriteSave("data", """{"coinNum": 70, "rewardMedals": null, "clothesPartDatas": [null]}""");

        var player = SaveManager.Instance.DataInfo;

        // A null list becomes empty and a null clothes part gives way to the usual six, while the
        // coins that could be read are kept.
        Assert.Equal((70, 0, 6), (player.coinNum, player.rewardMedals.Count, player.clothesPartDatas.Count));
    }

    [Fact]
    public void ObjectsRespawnOnlyWhenTheirChainOfParentsEndsInTheRoom()
    {
        // Holder hangs in the room and Thing in Holder, so both can be placed. 5004 and 5005 name
        // each other as parent and never reach the room, and 5006 has no record at all.
        string[] initial =
        [
            Record(Holder, "4004-3201?holder"), Record(Thing, "5003-3201?thing"),
            Record(5004, "5005-3201?a"), Record(5005, "5004-3201?b"),
        ];
        SetFile("general/initData/room-SelectRoom.json", $"{{\"initroom-SelectRoom\": {{{string.Join(',', initial)}}}}}");
        WriteSave("re", "{}");
        _ = SaveManager.Instance;
        foreach (int baseId in new[] { Thing, Holder, 5004, 5005, 5006 })
            Factory.AddReData(baseId, 3201);

        OpenStartRoom();

        Assert.Equal("StartRoom/holder/thing", Stage.Find<Probe>()!.Node.ToString());
        // The pair in a circle stays queued; 5006 is dropped and logged.
        Assert.Equal([5004, 5005], Factory.reDataDic.Keys);
        AssertLogged("baseId:5006+insId:3201");
    }

    [Theory]
    [InlineData("stored", false, true)]
    [InlineData("initial", false, false)]
    [InlineData("stored", true, false)]
    public void OnlyAStoredObjectHasBeenGot(string holder, bool isQueued, bool isGot)
    {
        string records = $"{{{Record(Thing, "HallRoom/thing")}}}";
        if (holder == "stored")
            WriteSave("room-HallRoom", records);
        else
            SetFile("general/initData/room-HallRoom.json", $"{{\"initroom-HallRoom\": {records}}}");
        if (isQueued)
            Factory.AddReData(Thing, 3201);

        // An object counts as got only if the save has it and it is not waiting to respawn. The
        // queue must be empty afterwards, even where the id was queued.
        Assert.Equal(isGot, Node.CreateRoot("room").Add(new RoomBase()).HaveGetted(Thing));
        Assert.Empty(Factory.reDataDic);
    }

    /// <summary>
    /// Each record has number 3201 and x 5, which the tests rely on. The baseId is the property
    /// name, so one object can hold just one record for each id.
    /// </summary>
    private static string Record(int baseId, string path) =>
        $$"""
        "{{baseId}}": [{"$type": "BasicSaveData", "parPath": "{{path}}", "lPos": {"x": 5},
            "_id": {"baseId": {{baseId}}, "insId": 3201} }]
        """;

    private static Node RoomWithShelf()
    {
        var room = Room(halfWidth: 20);
        var shelf = room.AddChild(With(new OpenCloseShelf()));
        shelf.AddChild("Opened");
        // The shelf is part of the template, not made by the factory, so the room's list has to
        // name it for its state to be saved.
        room.Require<RoomBase>().toSaveEntityList.Add(shelf);
        return room;
    }

    private void Save()
    {
        bool isSaved = false;
        // Saving ends through a callback, so frames are stepped until it has come.
        SaveManager.Instance.SaveData(isDeleRoom: false, () => isSaved = true);
        StepUntil(() => isSaved);
    }

    private sealed class RoomReader : Component
    {
        public RoomBase? Found { get; private set; }

        protected override void OnCreate() => Found = RoomBase.Instance;
    }
}
