/*
 * Opens a room of a chosen width as the start room, moves one finger over it and reads where the
 * camera ends up. The camera may travel by the room's half width less the 9.6 units the screen
 * covers, and it moves against the finger.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>Panning a room. The screen reaches 9.6 units to each side.</summary>
public sealed class CameraTests : FingerScene
{
    private const int StartRoomId = 4004;

    /// <summary>Lets the camera run from -5 to 5.</summary>
    private const float WideRoom = 14.6f;

    /// <summary>
    /// Both flicks end well inside a second: the short one glides to 1.8, and the long one is
    /// stopped at the limit of 5.
    /// </summary>
    [Theory]
    [InlineData(-20, 1.8f)]
    [InlineData(-200, 5)]
    public void AFlickGlidesOnButNotPastTheEnd(float flick, float rest)
    {
        Open(Room(WideRoom));

        Press();
        Move(flick);
        Lift();
        Pass(1);

        Assert.Equal(rest, Cam.X, 0.001f);
    }

    [Fact]
    public void APullBeyondTheEndMeetsResistanceAndSpringsBack()
    {
        Open(Room(WideRoom));

        Press();
        Move(550);
        Move(700);
        // A drag moves the camera one unit per hundred pixels, so without resistance 700 pixels
        // would have reached -7.
        Assert.Equal(-5.6f, Cam.X, 0.001f);
        Lift();
        Pass(0.2f);

        Assert.Equal(-5, Cam.X, 0.001f);
    }

    /// <summary>
    /// A widget or a movable item keeps the finger for itself; a fixed item lets the drag through
    /// to the camera.
    /// </summary>
    [Theory]
    [InlineData("widget", false)]
    [InlineData("movable item", false)]
    [InlineData("fixed item", true)]
    public void WhatIsUnderTheFingerDecidesWhetherItPans(string under, bool pans)
    {
        Open(Room(WideRoom));
        if (under == "widget")
            Cover();
        else
            Node.CreateRoot("item").AddColliderBox().Node.Add(new TouchItem { canMove = under == "movable item" });

        Press();
        Move(100);

        Assert.Equal(pans, Cam.X != 0);
    }

    [Fact]
    public void ANarrowRoomIsCentredAndDoesNotPan()
    {
        var room = Room(halfWidth: 5);
        // The walls now stand at -5 and 7. The room is 12 units wide, less than the screen's 19.2,
        // so the camera rests at their midpoint, 1.
        room.RequireChild("Right").X = 7;
        Open(room);

        Press();
        Move(100);
        Lift();
        Pass(1);

        Assert.Equal(1, Cam.X, 0.001f);
    }

    [Fact]
    public void TheCameraRidesItsPathAndTheBackgroundLagsWithoutDrifting()
    {
        var room = Room(WideRoom);
        var path = room.AddChild("CamPath");
        path.AddChild("low", -4, 1);
        path.AddChild("high", 4, 3);
        var hills = room.AddChild("hills").Add(new MoveBg()).Node;
        Open(room);

        Press();
        Move(-200);
        // Announces the loaded room again with the camera away from the middle. The background
        // must not take this place as a new start: it stays at 1.4, which is 0.7 of the camera's 2
        // units.
        EventManager.Instance.Send(EventID.DoneLoading, RoomNameType.StartRoom);
        Step();

        // At 2 the camera is three quarters of the way from -4 to 4, so its height is three
        // quarters of the way from 1 to 3.
        Assert.Equal(2.5f, Cam.Y, 0.001f);
        Assert.Equal(1, MoveCam.Instance.GetYPosInLine(4.1f));
        Assert.Equal(1.4f, hills.X, 0.001f);
    }

    private void Open(Node room)
    {
        SetTemplate(StartRoomId, () => room);
        OpenStartRoom();
    }
}
