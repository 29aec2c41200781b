/*
 * Builds the start room as a tree of nodes and returns its root. Build adds the scenery first,
 * then the title, the enter button, the props and the controls on their canvas. The StartRoom
 * component goes on last, once the nodes it looks up by name are in place.
 */
namespace PetClinic.Game.Shell;

/// <summary>Lays out the start room. Everything that matters lies within the narrowest screen.</summary>
public static class StartRoomTemplate
{
    private const int CanvasOrder = 100;

    public static Node Build()
    {
        var room = new Node(nameof(RoomNameType.StartRoom));
        room.AddSprite("bg", "start/street#street");
        AddFigure(room, "sky", 0, 0, scale: 1);
        var door = room.AddChild("door", 0, -2.62f).AddSkeleton("start/door", StartRoom.DoorShut);
        AddFigure(room, "puppy", -3.1f, -4.4f, scale: 0.78f);
        AddFigure(room, "bunny", 3.1f, -4.4f, scale: 0.74f);
        AddTitle(room);
        AddEnterButton(room);
        PropsTemplate.AddToStartRoom(room);
        AddControls(room.AddCanvas(CanvasOrder).Node);
        room.AddChild(MoreAppTemplate.Build());
        // StartRoom does not look the door up by name, so its skeleton must be handed over here.
        room.Add(new StartRoom { doorSkAnim = door });
        return room;
    }

    /// <summary>
    /// The name serves twice: "puppy" names the node and also picks the skeleton "start/puppy".
    /// </summary>
    private static void AddFigure(Node room, string name, float x, float y, float scale) =>
        room.AddChild(name, x, y).AddSkeleton($"start/{name}", "idle").Node.SetScale(scale);

    private static void AddTitle(Node room)
    {
        var title = room.AddSprite("title", "start/signs#title", 0, 3.66f, scale: 0.82f).Node;
        title.AddChild("glitter", 0, 0.1f).Add(Sparks.Glitter(new(10.5f, 2.2f), perSecond: 4));
    }

    private static void AddEnterButton(Node room)
    {
        var button = room.AddChild("enterBtn", 0, -3.92f);
        button.SetScale(0.94f);
        button.AddColliderCircle(1.7f);
        // StartRoom plays the click sound in its own handler; left on, this would play it a second
        // time.
        button.Add(new MyCollButton { clickPlaySound = false });
        button.Add(new InvitingButton { Face = button.AddSprite("face", "start/signs#enter").Node });
    }

    private static void AddControls(Node canvas)
    {
        // Negative x and positive y both move the button inwards from the bottom right corner.
        var rate = canvas.AddButton("rateBtn", "start/signs#rate").At(Anchor.BottomRight, -Kit.CornerInset, Kit.CornerInset);
        rate.Image.LeastTouchSize = new(160);
        ParentsCornerTemplate.AddTo(canvas);
    }
}
