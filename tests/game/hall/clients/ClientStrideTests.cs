/*
 * Plays walk cycles on figures that stand still and checks that a planted foot slides back at the
 * walking speed, as it must if it is not to skid when the figure moves. Both theories build from
 * templates, detach the client from its parent and pass a skeleton to AssertFeetStay with each
 * foot's landing time. The dogs are measured against the client's moveSpeed, because they walk at
 * its side.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>The clients' walk cycles, and the big dogs' beside them, against the speed that a client's template gives it.</summary>
public sealed class ClientStrideTests
{
    /// <summary>
    /// Limits the whole spread between a foot's farthest and nearest place, not its distance from a
    /// mean.
    /// </summary>
    private const float Slack = 0.02f;

    [Theory]
    [InlineData("zou1_danxin")]
    [InlineData("zou_kaixin")]
    public void AFootOnTheGroundStaysWhereItWasPut(string walk)
    {
        using var player = new Player();
        var client = ClientTemplate.Build(ClientType.client1).Require<Ha_Client>();
        client.Node.SetParent(null);
        AssertFeetStay(client.standSkAnim, walk, client.moveSpeed, [("foot_l", 0f), ("foot_r", 0.32f)], frames: 20);
    }

    [Theory]
    [InlineData(AnimalType.dog_big, Ha_Animal_BigDog.anim_walk_sad)]
    [InlineData(AnimalType.dog_big, Ha_Animal_BigDog.anim_walk_happy)]
    [InlineData(AnimalType.dog_big, Ha_Animal_BigDog.anim_walkSick_fracture)]
    [InlineData(AnimalType.dog_big, Ha_Animal_BigDog.anim_walkSick_ear)]
    [InlineData(AnimalType.dog_big, Ha_Animal_BigDog.anim_walkSick_wond)]
    [InlineData(AnimalType.dog_husky, Ha_Animal_BigDog.anim_walk_sad)]
    [InlineData(AnimalType.dog_husky, Ha_Animal_BigDog.anim_walk_happy)]
    [InlineData(AnimalType.dog_husky, Ha_Animal_BigDog.anim_walkSick_fracture)]
    public void ADogWalkingBesideItsClientKeepsItsPawsPut(AnimalType kind, string walk)
    {
        using var player = new Player();
        var client = ClientTemplate.Build(ClientType.client1).Require<Ha_Client>();
        var dog = HallAnimalTemplate.Build(kind).Require<Ha_Animal>();
        dog.Node.SetParent(client.Node.RequireChild("beside"));
        client.Node.SetParent(null);
        AssertFeetStay(dog.Node.GetBelow<SkeletonView>()!, walk, client.moveSpeed, [("foot_l", 0.02f), ("foot_r", 0.27f)], frames: 12);
    }

    /// <summary>While the figure stands still, a foot on the ground moves back exactly as fast as the figure would walk.</summary>
    private static void AssertFeetStay(SkeletonView figure, string walk, float speed, (string Foot, float Landing)[] steps, int frames)
    {
        var playing = figure.Play(walk, loop: true);
        foreach (var (foot, landing) in steps)
        {
            // ToList samples the frames once; left lazy, Max, Min and the message would each pose
            // the figure again.
            var places = Enumerable.Range(0, frames).Select(frame =>
            {
                playing.Time = landing + frame * Stage.StepSeconds;
                figure.Repose();
                // A foot that keeps pace gives one constant: at speed 1, X of 0.50 at time 0 and
                // 0.60 at time 0.1 both come to 0.50. Repose has to come after the time is set, so
                // that the bone is read in the new pose.
                return figure.Bone(foot).WorldPosition.X - speed * playing.Time;
            }).ToList();
            Assert.True(places.Max() - places.Min() < Slack, string.Join(" ", places.Select(p => p.ToString("0.000"))));
        }
    }
}
