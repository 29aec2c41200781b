namespace PetClinic.Game.Tests.Hall;

/// <summary>The clients' walk cycles against the speed that their template gives them.</summary>
public sealed class ClientStrideTests
{
    [Theory]
    [InlineData("zou1_danxin")]
    [InlineData("zou_kaixin")]
    public void AFootOnTheGroundStaysWhereItWasPut(string walk)
    {
        using var player = new Player();
        var client = ClientTemplate.Build(ClientType.client1).Require<Ha_Client>();
        client.Node.SetParent(null);
        var figure = client.standSkAnim;
        var playing = figure.Play(walk, loop: true);

        foreach (var (foot, landing) in new[] { ("foot_l", 0f), ("foot_r", 0.32f) })
        {
            var places = Enumerable.Range(0, 20).Select(frame =>
            {
                playing.Time = landing + frame * Stage.StepSeconds;
                figure.Repose();
                return figure.Bone(foot).WorldPosition.X - client.moveSpeed * playing.Time;
            }).ToList();
            Assert.InRange(places.Max() - places.Min(), 0, 0.02f);
        }
    }
}
