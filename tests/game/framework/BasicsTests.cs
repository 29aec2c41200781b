/*
 * Pins down the framework pieces that entities and managers lean on, one small scenario a test.
 * Where timing or order matters, callbacks write to the fixture's Journal and the whole list is
 * compared, so a missing, extra or misplaced call fails alike.
 */
namespace PetClinic.Game.Tests.Framework;

/// <summary>Singletons, delayed calls, the event bus and the small utilities.</summary>
public sealed class BasicsTests : FixtureScene
{
    [Fact]
    public void AManagerIsSetUpOnFirstUseAndAgainWhenReplaced()
    {
        // Adding the component does not run Init; the first read of Instance does, and the second
        // read must not run it again.
        var placed = Node.CreateRoot("placed").Add(new Manager());
        Assert.Equal(0, placed.SetUps);
        Assert.Same(placed, Manager.Instance);
        Assert.Equal(1, Manager.Instance.SetUps);

        placed.Node.Destroy();
        Step();

        // With the placed one gone, Instance makes a manager on a node of its own, whose count
        // starts afresh.
        Assert.Equal($"Singleton of {typeof(Manager).FullName}", Manager.Instance.Node.Name);
        Assert.Equal(1, Manager.Instance.SetUps);
    }

    [Fact]
    public void DelaysEndOnTheirFrame()
    {
        var owner = Node.CreateRoot("owner").Add(new BasicEntity());
        long start = Clock.Frame;
        // Notes the name with the frames passed since start, such as "frames 3".
        Action At(string name) => () => Journal.Add($"{name} {Clock.Frame - start}");

        owner.DelayCall(0.5f, At("seconds"));
        owner.ThisDelayFrameCall(3, At("frames"));
        // Holds on frame 5 alone, so the condition has to be asked on every frame.
        owner.DelayUntilCall(() => Clock.Frame - start == 5, At("until"));
        owner.ThisDelayWhileCall(() => Clock.Frame - start < 7, At("while"));
        // A delay without a callback must pass quietly.
        owner.DelayCall(0.1f, null);
        owner.ThisDelayCall(0, At("no time"));
        owner.DelayFrameCall(0, At("no frames"));
        Pass(1);

        // Zero delays run at once, before Pass steps a frame, hence their 0. Half a second ends on
        // frame 30.
        Assert.Equal(["no time 0", "no frames 0", "frames 3", "until 5", "while 7", "seconds 30"], Journal);
    }

    [Fact]
    public void ACallOnTheHostOutlastsHidingButNotDestruction()
    {
        var hidden = Node.CreateRoot("hidden").Add(new BasicEntity());
        var destroyed = Node.CreateRoot("destroyed").Add(new BasicEntity());
        // ThisDelayCall stops when its entity is hidden, while DelayCall goes on. Destroying the
        // node ends even the latter.
        hidden.ThisDelayCall(0.1f, Note("own"));
        hidden.DelayCall(0.1f, Note("host"));
        destroyed.DelayCall(0.1f, Note("orphan"));

        hidden.Node.Active = false;
        destroyed.Node.Destroy();
        Pass(1);

        Assert.Equal(["host"], Journal);
    }

    [Fact]
    public void ASendKeepsItsPlainHandlersButTakesItsDataHandlersLate()
    {
        var bus = EventManager.Instance;
        void Second() => Journal.Add("second");
        void Data(object[] args) => Journal.Add($"data {args[0]}");
        // Second is registered twice on purpose. The first send drops one of the two yet still
        // calls both; the next send drops the last and still calls it once.
        bus.Register(EventID.OnUpdateCoin, Second);
        bus.Register(EventID.OnUpdateCoin, Second);
        bus.PreRegister(EventID.OnUpdateCoin, () =>
        {
            Journal.Add("first");
            bus.UnRegister(EventID.OnUpdateCoin, Second);
            // Taking Data off before adding it keeps it registered once. Added in the middle of a
            // send, it still gets that send's data, hence "data 1".
            bus.UnRegister(EventID.OnUpdateCoin, Data);
            bus.Register(EventID.OnUpdateCoin, Data);
        });

        bus.Send(EventID.OnUpdateCoin, 1);
        bus.Send(EventID.OnUpdateCoin, 2);
        // Without a handler this clears the whole event, so the send of 3 leaves no note.
        bus.UnRegister(EventID.OnUpdateCoin);
        bus.Send(EventID.OnUpdateCoin, 3);

        Assert.Equal(["first", "second", "second", "data 1", "first", "second", "data 2"], Journal);
    }

    [Fact]
    public void OnlyTheLastResultHandlerOfTheFittingKindAnswers()
    {
        var bus = EventManager.Instance;
        // Throws if asked, which proves that the later registration alone answers.
        bus.Register(EventID.OnUpdateCoin, object? (object[] args) => throw new InvalidOperationException());
        bus.Register(EventID.OnUpdateCoin, object? (object[] args) => args[0]);

        Assert.Equal(7, bus.SendFunc(EventID.OnUpdateCoin, 7));
        // A send without data must not reach the handler, whose args[0] would throw on an empty
        // array.
        Assert.Null(bus.SendFunc(EventID.OnUpdateCoin));
    }

    [Fact]
    public void FindingPrefersADirectChildAndAddsAMissingComponent()
    {
        var parent = new Node("parent");
        var deep = parent.AddChild("branch").AddChild("A").AddChild("B");
        var direct = parent.AddChild("A");

        // The direct A wins although the one under branch was added earlier. It has no B, so the
        // path A/B must be found further down.
        Assert.Same(direct, parent.FindInChild("A"));
        Assert.Same(deep, parent.FindInChild("A/B"));
        Assert.Null(parent.FindInChild<SortGroup>("C"));
        // The first call adds the component and logs it, the second finds it, so a single entry is
        // logged.
        Assert.Same(parent.FindInChild<SortGroup>("B"), parent.FindInChild<SortGroup>("B"));
        Assert.Equal("B 没有 SortGroup 这个组件，加了个", Assert.Single(Logged).Text);
    }

    [Fact]
    public void TheOrderedMapKeepsItsOrderThroughRemovals()
    {
        var map = new SerializableDictionary<int, string> { [3] = "c", [1] = "a", [2] = "b" };

        map.Remove(3);
        // A new key goes to the end, not into the gap that 3 left, and writing to key 1 keeps its
        // place.
        map[4] = "d";
        map[1] = "A";

        Assert.Equal([1, 2, 4], map.Keys);
        Assert.Equal(["A", "b", "d"], [map[1], map[2], map[4]]);
        Assert.Throws<ArgumentException>(() => map.Add(2, "again"));
    }

    [Fact]
    public void IdsIgnoreTheSignExceptInLists()
    {
        Assert.True(new Id(-5027, 4201) == new Id(5027, 4201));
        // IndexOf compares with Equals, which heeds the sign, unlike the == operator.
        Assert.Equal(-1, new List<Id> { new(5027, 4201) }.IndexOf(new Id(-5027, 4201)));
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
        public int SetUps { get; private set; }

        protected override void Init() => SetUps++;
    }
}
