/*
 * Plays the start room's door and the hall's drawer where the game has placed them, using a Player
 * set up as a returning one. Each test first reaches the room and then finds its prop there.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The props where they stand in the game, played by touch.</summary>
public sealed class PlacedPropsTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions().AsReturningPlayer());

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheKittenAnswersTapsOnlyOnceHerDoorIsOpen()
    {
        player.ReachStartRoom();
        var door = player.Find<StartRoom>().doorSkAnim;
        player.Tap("door");
        // The same node is tapped before and after opening; this first tap must leave the shut
        // door as it is.
        Assert.Equal(StartRoom.DoorShut, door.Playing?.Name);

        player.WaitUntil(() => door.Playing?.Name == StartRoom.DoorOpen, "the door to open");
        player.Tap("door");
        Assert.Equal(PropsTemplate.FriendHop, door.Playing?.Name);
        player.WaitUntil(() => door.Playing?.Name == StartRoom.DoorOpen, "the kitten to sit again", 3);
    }

    [Fact]
    public void ASwipeFromTheCabinetPansTheHallAndATapOpensTheDrawer()
    {
        player.ReachHall();
        var drawer = player.Find<OpenCloseDrawer>();
        player.PanTo(drawer);
        var camera = Camera.Main!.Node;
        float before = camera.X;

        var from = ((Spot)drawer).Pixel;
        // The finger starts on the drawer and moves 300 pixels left, so the camera goes right and
        // the drawer must not take the gesture for a tap. The swipe shifts the view, hence the
        // second PanTo before the real tap.
        player.Press(from).MoveTo(from - new Vector2(300, 0)).Lift();
        player.Wait(0.5f);
        Assert.True(camera.X > before + 1, "The hall did not pan.");
        Assert.False(drawer.isOpened);

        player.PanTo(drawer);
        player.Tap(drawer);
        Assert.True(drawer.isOpened);
    }
}
