namespace PetClinic.Game.Tests.Hall;

/// <summary>Back from a treatment, the hall is as it was left, so that the first tap in it is taken.</summary>
public sealed class ReturnFromTreatmentTests
{
    [Fact]
    public void TheHallComesBackWhereItWasPannedTo()
    {
        using var player = new Player(new PlayerOptions { Game = new() { Chooser = true } }.AsReturningPlayer());
        player.ReachHall();
        player.Swipe(-600);
        var camera = SceneProperty.Instance.MainCam.Node;
        float panned = camera.X;
        Assert.True(panned > CameraRange.OfActiveRoom!.Value.Left);

        player.Choose(new(AnimalType.cat_white, AnimalSickType.cold));
        Assert.NotEqual(panned, camera.X);
        player.LeaveTreatment();

        Assert.Equal(panned, camera.X, 0.001f);
        Assert.Equal(MoveCam.Instance.GetYPosInLine(), camera.Y, 0.001f);
    }
}
