/*
 * Follows objects of SpawnManager, and plain nodes of ObjectPool, from creation through pooling to
 * removal. Thing's template is a Probe, so its life can be read from the Journal, while Holder
 * offers a Shelf for nesting. Unused objects are cleaned up over time, which is why several tests
 * pass 30.1 seconds before they look.
 */
namespace PetClinic.Game.Tests.Framework;

/// <summary>Making, numbering, pooling and destroying objects.</summary>
public sealed class FactoryTests : FixtureScene
{
    [Fact]
    public void APooledObjectComesBackWithoutItsFirstSetUp()
    {
        var canvas = Node.CreateRoot("screen").AddCanvas(0).Node;
        var first = Make(Thing, canvas);
        Factory.MyDestory(first, isReal: false);
        Assert.False(first.Node.IsActiveInTree);

        var second = Factory.CreateObject_Temp<Probe>(Thing, null, new Vector3(1, 2, 3), 45)!;
        Assert.Same(first, second);
        // Reuse must place the object afresh; nothing of its time under the canvas may remain in
        // its scale.
        Assert.Equal((new Vector3(1, 2, 3), 45f, Vector2.One), (second.endlocalPos, second.Node.Angle, second.Node.WorldScale));
        Factory.MyDestory(second, isReal: true);

        // InitAll comes once in an object's life, InitCycle and Init_DoneData at each use. Real
        // destruction runs OnCollect before OnDele.
        Assert.Equal(
            ["InitAll", "InitCycle", "Init_DoneData", "OnCollect", "InitCycle", "Init_DoneData", "OnCollect", "OnDele"], Journal);
        AssertNoErrors();
    }

    [Fact]
    public void AnObjectGetsTheFirstFreeNumberOfItsRoom()
    {
        MyGlobal.Instance.activeRoomType = RoomNameType.HallRoom;
        // With 4202 taken beforehand, the two new objects get 4201 and 4203.
        SaveManager.Instance.AddId(new Id(Thing, 4202));

        Assert.Equal([4201, 4203], [Make(Thing).saveEntity.id.insId, Make(Thing).saveEntity.id.insId]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoNumberLeftTheOldestIsGivenUp(bool isOldestInUse)
    {
        var oldest = isOldestInUse ? Make(Thing) : null;
        // Takes all 794 numbers from 3201 to 3994. If the oldest is in use it is handed out again
        // itself; otherwise a new object gets its number 3201.
        for (int insId = 3201; insId <= 3994; insId++)
            SaveManager.Instance.AddId(new Id(Thing, insId));

        var made = Make(Thing);

        Assert.Equal((3201, isOldestInUse), (made.saveEntity.id.insId, made == oldest));
        AssertLogged("满了，回收一个旧的");
    }

    [Fact]
    public void NestedObjectsArePooledApartAndPurgedWithTheirTemplates()
    {
        var holder = Make(Holder);
        var inner = Make(Thing, holder.Node.Child("Shelf"));
        // Stays in use, and so keeps the template it shares with Thing from being purged.
        Make(-Thing);

        Factory.MyDestory(holder, isReal: false);
        // The inner object is moved out of its holder, so each can be reused without the other.
        Assert.Same(Factory.unusedCachePar, inner.Node.Parent);
        Pass(30.1f);

        Assert.True(holder.IsGone && inner.IsGone);
        Assert.Equal([Thing], Factory.abGoCache.Keys);
        AssertNoErrors();
    }

    [Fact]
    public void AnObjectDestroyedWithAPlainParentGivesItsNumberBack()
    {
        var parent = Node.CreateRoot("toy");
        // The parent is destroyed while this delayed destruction is still pending, and the number
        // must be free again all the same.
        Factory.MyDestory(Make(Thing, parent), delay: 1);
        parent.Destroy();
        Pass(30.1f);

        Assert.Empty(Factory.usingCache);
        Assert.Equal(3201, Factory.GetInsId(Thing));
        AssertNoErrors();
    }

    [Fact]
    public void ALoadIsSharedByPathAndEndsEvenWhenTemplatesAreMissing()
    {
        Dictionary<int, Template>? loaded = null;
        RoutineUtils.StartRoutine(Factory.LoadObjAsync([Thing, -Thing, MyConst.coin, 9000], templates => loaded = templates));
        // Four ids make two requests: Thing and -Thing share a path, the coin has its own, and
        // 9000 has no row to load from.
        Assert.Equal(2, Factory.AsyncReqs.Count);
        StepUntil(() => loaded is not null);

        Assert.Equal([Thing, -Thing], loaded!.Keys);
        AssertLogged("Asset for hall/coin failed to load.");
        AssertLogged("没这个键9000");
    }

    [Fact]
    public void ADisplayObjectIsReusedOnceInactiveAndThenCleanedAway()
    {
        var template = new Template("spark", () => new Node("spark"));
        Node Take(float x) => ObjectPool.Instance.CreateObject(template, new Vector3(x, 0, 0))!;
        var (first, second) = (Take(1), Take(2));

        first.Active = false;
        // An inactive node is free to be taken: it comes back active at its new place.
        Assert.Same(first, Take(3));
        Assert.Equal((3, true), (first.X, first.Active));

        first.Destroy();
        second.Active = false;
        Pass(30.1f);
        Assert.True(second.IsGone);
        // The pool once held both nodes that are now gone, and must not hand out either.
        Assert.False(Take(4).IsGone);
    }

    private static BasicEntity Make(int baseId, Node? parent = null) => Factory.CreateObject_Temp<BasicEntity>(baseId, parent)!;
}
