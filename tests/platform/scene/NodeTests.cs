/*
 * Follows nodes through their life: first activation, frames, destruction, copying, a change of
 * parent and arrival as part of a scene. Probes write their hooks into the notes, and the tests
 * compare those notes or the stage's list of roots after a known number of steps. Several checks
 * fall between a call and the next step, because what happens at once and what waits for the frame
 * is the very point.
 */
using PetClinic.Platform.Devices;
using PetClinic.Platform.Scene;

namespace PetClinic.Platform.Tests;

public sealed class NodeTests() : CoreTest(strict: false)
{
    [Fact]
    public void HooksWaitForTheFirstActivationAndDestructionForTheEndOfTheFrame()
    {
        var root = new Node("root");
        var child = root.AddChild(new Node("child") { Active = false });
        var probe = child.Add(new Probe { Hook = Notes.Add });
        // Until now the tree belonged to no stage. Placing it without a parent makes it a root,
        // but the child is still inactive, so no hook runs.
        root.Place(null);
        Step();
        Assert.Empty(Notes);

        child.Active = true;
        Assert.Equal(["create"], Notes);
        Step();
        root.Destroy();
        // Destroy only marks the tree. The probe still gets its second frame in the next step and
        // is destroyed at the end of it.
        Assert.True(probe.IsAlive());
        Step(2);

        Assert.Equal(["create", "start", "frame", "frame", "destroy"], Notes);
        Assert.False(probe.IsAlive());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        var logged = new List<LogEntry>();
        Stage.Logged += logged.Add;
        // The bad root is created ahead of the good one, whose frame must still be counted after
        // the exception.
        Node.CreateRoot("bad").Add(new Probe()).Hook = _ => throw new InvalidOperationException("oops");
        var good = Node.CreateRoot("good").Add(new Probe());
        Step();
        Assert.Equal(1, good.Frames);
        Assert.Contains(logged, entry => entry.Level == LogLevel.Failure && entry.Text.Contains("oops"));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndLeavesHandlersAndPrivateStateBehind()
    {
        var (root, outsider) = (Node.CreateRoot("root"), Node.CreateRoot("outsider"));
        var child = root.AddChild("child");
        root.Add(new Probe { Friend = child, Friends = [child, outsider], Hook = Notes.Add });
        // Brings the original's frame count to 1, so that the 0 in the copy means something.
        Step();

        var copy = root.Copy(null).Require<Probe>();

        Assert.Same(copy.Node.Child("child"), copy.Friend);
        // A reference into the copied tree is redirected to the copy's own child, also inside a
        // list; one to a node outside stays as it was.
        Assert.Equal([copy.Friend!, outsider], copy.Friends);
        Assert.Null(copy.Hook);
        Assert.Equal(0, copy.Frames);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-0.01f, 0.01f)]
    public void ReparentingKeepsTheWorldPlacement(float scaleX, float scaleY)
    {
        // The second case mirrors the parent and shrinks it to a hundredth. The nodes are 5 apart,
        // so the local offset must grow to 500 for the world position to hold.
        var parent = Node.CreateRoot("parent");
        (parent.LocalPosition, parent.LocalAngle, parent.LocalScale) = (new(3, 1, 2), 30, new(scaleX, scaleY));
        var node = Node.CreateRoot("node");
        (node.LocalPosition, node.LocalAngle) = (new(-1, 4, -6), 45);

        node.SetParent(parent);

        AssertNear(new(-1, 4), node.Position.Flat());
        AssertNear(new(45, -6), new(node.Angle, node.Z));
        // Only the size is compared, since a mirrored parent may leave a negative sign.
        AssertNear(Vector2.One, Vector2.Abs(node.WorldScale));
    }

    [Fact]
    public void AHeldBackSceneJoinsTheStageOnlyWhenAllowed()
    {
        // AddChild returns the child, so Parent leads back to the scene node that the factory has
        // to return.
        Stage.Assets.Register("Main", () => new Node("scene").AddChild("first").Parent!);
        var load = new SceneLoad("Main") { AllowActivation = false };
        Step(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Empty(Stage.Roots);

        load.AllowActivation = true;
        Step();
        // The scene node itself does not become a root; its children do.
        Assert.Equal("first", Assert.Single(Stage.Roots).Name);
    }
}
