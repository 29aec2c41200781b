namespace PetClinic.Game.Hall;

/// <summary>Lays out the hall: its ends, the way through the door, the decoration pieces, the mascot and the controls.</summary>
public static class HallRoomTemplate
{
    public static Node Build()
    {
        var room = new Node(nameof(RoomNameType.HallRoom));
        room.AddChild("Left", HallPlan.Left);
        room.AddChild("Right", HallPlan.Right);
        room.Add(new HallRoom
        {
            changeDecoList = DecoPiecesTemplate.AddAll(room),
            ha_tiko = MascotTemplate.AddMascot(room),
            showDecoBtnCurve = new((0, 0), (0.45f, 1.2f), (0.75f, 0.94f), (1, 1)),
        });
        AddPatientController(room);
        MascotTemplate.AddClothesRack(room);
        PropsTemplate.AddToHall(room);
        DecoControlsTemplate.AddTypeButtons(room);
        AddControls(room.AddCanvas(HallOrder.Canvas).Node);
        return room;
    }

    /// <summary>Clients appear behind the wall left of the door, and cross the threshold with room for a dog beside them.</summary>
    private static void AddPatientController(Node room) => room.Add(new Ha_SickCtrl
    {
        clientSpawnPoint = room.AddOnFloor("clientSpawnPoint", HallPlan.DoorX - 3.9f, HallPlan.Skirting + 0.2f),
        doorOutsidePoint = room.AddOnFloor("doorOutsidePoint", HallPlan.DoorX - 0.4f, HallPlan.Skirting + 0.1f),
        doorInsidePoint = room.AddOnFloor("doorInsidePoint", HallPlan.DoorX - 0.2f, HallPlan.Skirting - 0.7f),
    });

    private static void AddControls(Node canvas)
    {
        Kit.CoinCounter(canvas).At(Anchor.TopLeft, 200, -78).Node.Add(new Ha_CoinPanel());
        Kit.RoundButton(canvas, "changeClothesBtn", "shirt", Tone.Pink).At(Anchor.TopRight, -Kit.CornerInset, -Kit.CornerInset);
        Kit.RoundButton(canvas, "decoBtn", "roller").At(Anchor.TopRight, -Kit.CornerInset, -Kit.CornerInset - 190);
        DecoControlsTemplate.AddStylePanel(canvas);
        DecoControlsTemplate.AddConfirmButton(canvas);
    }
}
