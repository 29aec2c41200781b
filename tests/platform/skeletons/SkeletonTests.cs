/*
 * Plays a small rig, written as JSON, on a figure and reads back its bones, slots and events. The
 * rig is parsed anew for each test, and the last test spoils the same text to see the complaint.
 * Rig positions are in pixels with y pointing down, a hundred to a world unit, so [100, -100] is
 * found at (1, 1).
 */
using PetClinic.Platform.Scene;
using PetClinic.Platform.Skeletons;

namespace PetClinic.Platform.Tests;

public sealed class SkeletonTests : CoreTest
{
    private const string Json = """
        {
          "art": "effects/particles",
          "bones": {
            "arm": { "at": [0, -100] }, "hand": { "parent": "arm", "at": [100, -100] },
            "gaze": {}, "pupil": { "follow": { "bone": "gaze", "gain": 0.5, "reach": [10, 20] } }
          },
          "slots": { "hand": { "show": "dot" } },
          "animations": {
            "rest": {},
            "raise": { "length": 1, "arm.turn": "0:0 1:90", "hand.show": "star" }
          }
        }
        """;

    private readonly SkeletonView figure;

    public SkeletonTests() => figure = Node.CreateRoot("figure").Add(new SkeletonView { Rig = Rig.Parse("test", Json) });

    [Fact]
    public void AQueuedAnimationFadesInWhenTheFirstCompletesAndAFollowerGoesAlong()
    {
        var follower = Node.CreateRoot("follower").Add(new BoneFollower { Skeleton = figure, BoneName = "hand" }).Node;
        figure.Play("raise", loop: false).Completed += () => Notes.Add("raised");
        figure.Queue("rest", loop: true);

        Step(59);
        Assert.Equal("star", figure.Slot("hand").Shown!.Name);
        // Frame 66 is six frames past the end of the one-second turn. The fade is under way, so
        // the angle lies between 90 and 0, while the slot has already gone back to its dot.
        Step(7);
        Assert.Equal(["raised"], Notes);
        Assert.InRange(follower.Angle, 20, 70);
        Assert.Equal("dot", figure.Slot("hand").Shown!.Name);
        Step(30);
        AssertNear(new(1, 1), follower.Position.Flat());
    }

    [Fact]
    public void GameCodeOverrulesTheAnimationAfterEachPoseButAPupilStaysInItsSocket()
    {
        figure.Play("raise", loop: true);
        // The animation shows the star in its pose, so the slot has to be cleared after the pose;
        // clearing it once beforehand would not last.
        figure.Posed += () => figure.Slot("hand").Attachment = null;
        figure.Bone("gaze").Position = new(0, 9);
        Step();

        Assert.Null(figure.Slot("hand").Shown);
        // Half of 9 units is far beyond the reach, so the pupil stops at 20 pixels, which is 0.2.
        AssertNear(new(0, 0.2f), figure.Bone("pupil").WorldPosition);
    }

    [Theory]
    [InlineData("arm.turn", "leg.turn", "there is no bone \"leg\"")]
    [InlineData("\"star\"", "\"moon\"", "has no \"moon\"")]
    public void AFaultNamesTheFileTheAnimationAndTheKey(string right, string wrong, string complaint)
    {
        // Each replaced text occurs once in the rig, so just one key of the animation is spoilt.
        string message = Assert.Throws<InvalidDataException>(() => Rig.Parse("test", Json.Replace(right, wrong))).Message;
        Assert.StartsWith("test: animation \"raise\"", message);
        Assert.Contains(complaint, message);
    }
}
