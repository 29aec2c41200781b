/*
 * Checks colliders in three ways: by asking which ones lie under a point or touch each other, by
 * stepping the stage and hearing contacts, and by pressing with fingers. The last two hang a
 * Listener beside the collider; it writes each callback as a line of text, so one list comparison
 * covers kind, order and number of calls.
 */
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Input;
using PetClinic.Platform.Physics;
using PetClinic.Platform.Scene;

namespace PetClinic.Platform.Tests.Physics;

/// <summary>Point queries, contacts and presses.</summary>
public sealed class ColliderTests : TouchBench
{
    [Fact]
    public void APointMeetsTheNearestColliderFirstThenTheOneDrawnOnTop()
    {
        // Returns the node and not the collider, so that calls can be nested to build a child
        // under a solid parent.
        Node Solid(Node parent, string name, float z = 0) => parent.AddChild(name, z: z).AddColliderBox(1, 1).Node;
        Solid(Room, "near", z: -1);
        Solid(Room.AddChild("group").Add(new SortGroup { Order = 5 }).Node, "raised");
        Solid(Solid(Room, "earlier"), "its child");
        Solid(Room, "later");
        Solid(Room, "far", z: 1);
        // The last three must be missing from the result: one is inactive, one has no size, and
        // the box at 0.6 begins at x = 0.1, just right of the point.
        Solid(Room, "hidden").Active = false;
        Solid(Room, "shrunk").SetScale(0);
        Solid(Room, "aside").X = 0.6f;

        Assert.Equal(
            ["near", "raised", "later", "its child", "earlier", "far"], Colliders.At(Vector2.Zero).Select(hit => hit.Node.Name));
    }

    [Theory]
    [InlineData(1.2f, 1.2f, true)]
    [InlineData(1.6f, 1.6f, true)]
    [InlineData(1, -1, false)]
    [InlineData(1.9f, 1.9f, false)]
    public void ATurnedBoxTouchesByItsShapeAndNotByItsBounds(float x, float y, bool touches)
    {
        // Scale 2 makes the box 4 long and 0.2 thick, so along the diagonal it reaches 2 from the
        // centre. A circle at (1.6, 1.6) is 2.26 away, 0.26 past the tip, and touches with radius
        // 0.5; at (1.9, 1.9) the gap is 0.69. At (1, -1) only the bounds overlap.
        var stick = Room.AddChild(new Node("stick") { LocalAngle = 45, LocalScale = new(2) }).AddColliderBox(2, 0.1f);
        var other = Room.AddChild("other", x, y);

        Assert.Equal(touches, stick.Touches(other.AddColliderCircle(0.5f)));
        Assert.Equal(touches, other.AddColliderBox(0.8f, 0.8f).Touches(stick));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void AContactBeginsStaysAndEndsOnce(string ending)
    {
        var heard = Room.AddChild("area").AddColliderBox(1, 1).Node.Add(new Listener()).Heard;
        // The circle reaches left to 0.4 and so overlaps the area's edge at 0.5. Moved to 2 it
        // begins at 1.5, well clear.
        var tip = Room.AddChild("tip", 0.9f).AddColliderCircle(0.5f);
        Step(2);
        tip.Node.X = ending == "moved" ? 2 : 0.9f;
        tip.Enabled = ending != "disabled";
        if (ending == "destroyed")
            tip.Node.DestroyNow();
        // Two steps, so that an end reported twice would show up in the list.
        Step(2);

        Assert.Equal(["begin tip", "stay", "stay", "end tip"], heard);
    }

    [Fact]
    public void APressPassesPlainCollidersAndFollowsOneFingerOffTheShape()
    {
        var heard = Room.AddChild("tweezers").AddColliderBox(1, 1).Node.Add(new Listener()).Heard;
        // The cover is nearer but has no listener, so the press must go through it. It still makes
        // contact with the tweezers, which is why those lines are filtered out below.
        Room.AddChild("cover", z: -1).AddColliderBox(1, 1);

        Press(0, 0);
        Press(10, 0, finger: 1);
        // 300 pixels are 3 world units, far off the box, yet the drag still arrives. The second
        // finger at 10 adds no press of its own.
        Move(300, 0);
        Lift();

        Assert.Equal(["press", "drag 0", "drag 3", "release"], heard.Where(line => !line.Contains("cover") && line != "stay"));
    }

    private sealed class Listener : Component, IContactListener, IColliderPointer
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(Collider other) => Heard.Add($"begin {other.Node.Name}");
        public void OnContactStay(Collider other) => Heard.Add("stay");
        public void OnContactEnd(Collider other) => Heard.Add($"end {other.Node.Name}");
        public void OnColliderPress(PointerEvent pointer) => Heard.Add("press");
        public void OnColliderDrag(PointerEvent pointer) => Heard.Add($"drag {pointer.WorldPosition.X:0}");
        public void OnColliderRelease(PointerEvent pointer) => Heard.Add("release");
    }
}
