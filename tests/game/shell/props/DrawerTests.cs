/*
 * Taps a cabinet and checks where its drawer stands and which of the two pictures is shown.
 * MakeDrawer fills the fields that the tests read, so it has to be called first. The pictures
 * change at different moments: the open one appears as soon as opening starts, the shut one only
 * when a close is complete.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The drawer that a tap slides out or in, with its two pictures.</summary>
public sealed class DrawerTests : FingerScene
{
    /// <summary>
    /// Out lies half a unit below Shut, so LocalY falls while the drawer opens and rises while it
    /// closes.
    /// </summary>
    private static readonly Vector3 Shut = new(0, 1, 0), Out = new(0, 0.5f, 0);

    private OpenCloseDrawer drawer = null!;
    private Node opened = null!, closed = null!;

    [Fact]
    public void ItStartsInItsSetStateAndATapSlidesItOutWithTheOpenPictureAtOnce()
    {
        MakeDrawer(isOpened: false);
        Assert.Equal((false, true, Shut), (opened.Active, closed.Active, drawer.drawerObj.LocalPosition));

        Tap();
        Assert.Equal((true, false), (opened.Active, closed.Active));
        // The extra 0.05 seconds carry the test past the end of the slide, so the position can be
        // compared exactly.
        Pass(drawer.duration + 0.05f);

        Assert.Equal(Out, drawer.drawerObj.LocalPosition);
        Assert.True(drawer.isOpened);
    }

    [Fact]
    public void ATapWhileClosingTurnsItBackAtOnceAndTheShutPictureWaitsForAWholeClose()
    {
        MakeDrawer(isOpened: true);
        Tap();
        Pass(drawer.duration / 2);
        float halfway = drawer.drawerObj.LocalY;
        Assert.InRange(halfway, Out.Y + 0.05f, Shut.Y - 0.05f);
        Assert.False(closed.Active);

        Tap();
        // A lower LocalY right after the tap means that the drawer has turned round from where it
        // was, without finishing its close.
        Assert.True(drawer.drawerObj.LocalY < halfway, "The drawer went on closing.");
        Pass(drawer.duration + 0.05f);
        Assert.Equal((true, false, Out), (opened.Active, closed.Active, drawer.drawerObj.LocalPosition));

        Tap();
        Pass(drawer.duration + 0.05f);
        Assert.Equal((false, true, Shut), (opened.Active, closed.Active, drawer.drawerObj.LocalPosition));
    }

    private void MakeDrawer(bool isOpened)
    {
        var node = Node.CreateRoot("cabinet");
        node.AddColliderBox(2, 2);
        node.Add(new MyCollButton { clickPlaySound = false }).InitAll();
        node.AddChild(OpenCloseDrawer.DrawerName, Shut.X, Shut.Y);
        opened = node.AddChild(OpenCloseDrawer.OpenedName);
        closed = node.AddChild(OpenCloseDrawer.ClosedName);
        drawer = node.Add(new OpenCloseDrawer { isOpened = isOpened, openStateLocalPos = Out, closeStateLocalPos = Shut });
        Step();
        // The drawer's node is created at Shut even when it should start open, so time for a whole
        // slide passes before a test looks at it.
        Pass(drawer.duration + 0.05f);
    }
}
