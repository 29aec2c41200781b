/*
 * Drives simulated fingers over buttons and items in an opened start room and reads from Journal
 * which callbacks ran, and in what order. AddButton and AddItem connect the callbacks to Journal,
 * and their z decides who is asked first: the lower z lies on top. Finger positions are on a scale
 * of 100 to one world unit, so a move to 200 puts a dragged item at x 2.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>How touches reach buttons and items, and how items find drop targets.</summary>
public sealed class TouchTests : FingerScene
{
    public TouchTests() => OpenStartRoom();

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void AButtonClicksOnlyIfTheFingerStaysNear(float strayed, bool clicks)
    {
        AddButton("button");

        Press();
        Move(strayed);
        // The two cases enclose the limit: a finger that strayed 29 still clicks on release, one
        // that strayed 31 does not.
        Lift();

        Assert.Equal(clicks, Journal.Contains("button click"));
    }

    [Theory]
    [InlineData(0, "button down, button click, item click")]
    [InlineData(100, "button down, item down, item up")]
    public void AnItemUnderAButtonWaitsForTheFingerToMove(float moved, string heard)
    {
        // The topmost button cannot click and so lets the finger through to the next one, which
        // keeps it from "second". The item at the bottom hears no down while the finger rests,
        // only a click after the button's. Once the finger has moved 100, the item takes over with
        // down and up, and the button's click is lost.
        AddButton("dead", z: -2).canClick = false;
        AddButton("button", z: -1);
        AddButton("second", z: -0.5f);
        AddItem(new TouchItem { canMove = true });

        Press();
        Move(moved);
        Lift();

        Assert.Equal(heard, string.Join(", ", Journal));
    }

    [Theory]
    [InlineData("cover", false, false)]
    [InlineData("cover", true, true)]
    [InlineData("coverIgnoreUI", false, true)]
    public void AWidgetShieldsWhatIsUnderIt(string widget, bool ignoreUI, bool getsThrough)
    {
        Cover(widget);
        AddButton("button", z: -1).ignoreUI = ignoreUI;
        AddItem(new TouchItem { ignoreUI = ignoreUI });

        Tap();

        // A plain cover stops both button and item unless they set ignoreUI, while coverIgnoreUI
        // lets the touch pass even when they do not.
        Assert.Equal(getsThrough ? ["button down", "button click", "item click"] : [], Journal);
    }

    [Fact]
    public void TwoFingersDragTwoItemsAndAllocateNothing()
    {
        var top = AddItem(new TouchItem { canMove = true, offset = new(0.5f, 0) }, z: -1);
        var below = AddItem(new TouchItem { canMove = true });
        Press();
        Press(finger: 1);
        Move(200, 100);
        Move(-300, finger: 1);
        Pass(2);

        // The moves and the two seconds before this point let first-use allocations happen outside
        // the measurement. The loop then makes eleven moves, from 0 to 100 in steps of 10.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int x = 0; x <= 100; x += 10)
            Move(x, 100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The first finger ends at (100, 100), which is (1, 1) in the world, and the offset of 0.5
        // makes x 1.5. The second finger got the lower item because the upper one was already
        // held. Both held items are at z -6, whatever z they started from.
        Assert.Equal((new(1.5f, 1, -6), new(-3, 0, -6)), (top.Node.Position, below.Node.Position));
    }

    [Fact]
    public void ForcingFingersUpReleasesItemsButClicksNoButton()
    {
        AddButton("button", z: -1);
        AddItem(new TouchItem());
        Press();
        Move(5);

        // The finger has strayed only 5, near enough for a click, so the missing click is due to
        // the forced release. The real lift that follows must add no second "item up".
        TouchFrame.Instance.ForceUpAllFinger();
        Lift();

        Assert.Equal(["button down", "item down", "item up"], Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemWhoseFingerVanishedIsLetGo(bool wasCancelled)
    {
        var item = AddItem(new TouchItem());
        Press();

        // In the second case touches are barred while the finger goes away, so its release passes
        // unseen. The item must still be let go in the step after touches are allowed again.
        TouchFrame.Instance.allTouchCanUse = wasCancelled;
        if (wasCancelled)
            Stage.Touches.Cancel(0);
        else
            Stage.Touches.Release(0);
        Step(2);
        TouchFrame.Instance.allTouchCanUse = true;
        Step();

        Assert.Equal(["item down", "item up"], Journal);
        Assert.Equal(TouchFrame.NoFinger, item.FingerID);
    }

    [Fact]
    public void AHandlePassesItsFingerOn()
    {
        var target = Node.CreateRoot("target").Add(new TouchItem { canMove = true });
        var handle = AddItem(new TarTouchItem { tarTouchItem = target });

        Press();
        Move(200);

        // The handle stays where it is while the target follows the finger, and only the target is
        // listed as pressed.
        Assert.Equal((0, 2), (handle.Node.X, target.Node.X));
        Assert.Equal([target], TouchFrame.Instance.pressedTouchItems);
    }

    [Theory]
    [InlineData(false, 0, 90)]
    [InlineData(true, 0, -90)]
    [InlineData(false, 30, 30)]
    public void ADialTurnsWithTheFinger(bool reverse, float limit, float angle)
    {
        var dial = AddItem(new DragRotate { canMove = true, reverse = reverse, leftRotate = -limit, rightRotate = limit });

        Press(40, 0);
        Move(0, 40);

        // The finger goes a quarter turn round the centre, from (40, 0) to (0, 40). Limits of 0
        // leave the turn free, so 90 degrees remain, while a limit of 30 cuts it to 30.
        Assert.Equal(angle, dial.Node.LocalAngle, 0.01f);
        Assert.Equal(Vector3.Zero, dial.Node.Position);
    }

    [Fact]
    public void DropTargetsAreFoundWhileTheyAreInUseAndActive()
    {
        SetTemplate(Holder, () =>
        {
            var holder = With(new BasicEntity());
            // The target starts inactive, so being part of an entity in use is not enough to be
            // found. Its z of 9 keeps it far from the tool in depth, which must not prevent the
            // hit.
            holder.AddChild("target", z: 9).AddColliderBox().Node.Add(new Target()).Node.Active = false;
            return holder;
        });
        var holder = Factory.CreateObject_Temp<BasicEntity>(Holder, null)!;
        var tool = Node.CreateRoot("tool").AddColliderBox(1, 1, x: 1);
        Assert.Empty(HitSth.Instance.HitSthOnDrag(tool, typeof(Target)));

        holder.Node.Children[0].Active = true;
        // The one target counts once for each requested type it fits: Target and Component, but
        // not TouchItem.
        Assert.Equal(2, HitSth.Instance.HitSthOnDrag(tool, typeof(Target), typeof(Component), typeof(TouchItem)).Count);
        Assert.NotNull(HitSth.Instance.FirstHit<Target>(tool));
        Assert.Empty(HitSth.Instance.HitSthOnDrag(new Vector3(0.6f, 0, 0), typeof(Target)));

        Factory.MyDestory(holder, isReal: false);
        Assert.Empty(MyGlobal.AllDragHitTars);
    }

    private MyCollButton AddButton(string name, float z = 0)
    {
        var button = Node.CreateRoot(name).Add(new MyCollButton());
        button.Node.Z = z;
        button.InitAll();
        button.OnMouseDown_ += Note($"{name} down");
        button.OnMouseClick += Note($"{name} click");
        return button;
    }

    private TouchItem AddItem(TouchItem item, float z = 0)
    {
        Node.CreateRoot("item").AddColliderBox().Node.Add(item).Node.Z = z;
        (item.MyOnTouchDown, item.MyOnTouchUp, item.MyOnTouchClick) = (Note("item down"), Note("item up"), Note("item click"));
        return item;
    }

    private sealed class Target : Component, IDragHitTar
    {
        public Collider? this_Coll2D => Node.Get<Collider>();
    }
}
