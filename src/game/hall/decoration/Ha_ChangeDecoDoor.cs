/*
 * Shows the door as three sprite views, frame, open and closed, that change style together. Init
 * finds the views and subscribes to the passing of clients; each passing opens the door and starts
 * a timer that closes it. A change of style swaps only the sprites, so the door stays open or shut
 * as it was.
 */
namespace PetClinic.Game.Hall;

/// <summary>The front door, which opens for a moment whenever a client passes.</summary>
public sealed class Ha_ChangeDecoDoor : Ha_ChangeDeco
{
    private const float OpenSeconds = 1;

    public List<Sprite> kuangDecoSprs = [];
    public List<Sprite> openDoorDecoSprs = [];
    public List<Sprite> closeDoorDecoSprs = [];

    private SpriteView kuangSR = null!;
    private SpriteView openDoorSR = null!;
    private SpriteView closeDoorSR = null!;
    private Routine? closeDoorCoro;

    protected override int StyleCount => kuangDecoSprs.Count;

    public override void Init(HallRoom hallRoom, HallRoom.DecoSaveData? saveData)
    {
        kuangSR = Node.RequireChild("kuang").Require<SpriteView>();
        openDoorSR = Node.RequireChild("open").Require<SpriteView>();
        closeDoorSR = Node.RequireChild("close").Require<SpriteView>();
        // The views must be found first, since a saved style makes base.Init call ShowStyle at
        // once.
        base.Init(hallRoom, saveData);
        hallRoom.sickCtrl.onClientThroughDoor += ClientThroughDoor;
    }

    public void ClientThroughDoor()
    {
        OpenCLoseDoor(true);
        // A second client within the second restarts the wait, so the earlier timer can't shut the
        // door on it.
        closeDoorCoro?.Stop();
        closeDoorCoro = this.DelayCall(OpenSeconds, () => OpenCLoseDoor(false));
    }

    public void OpenCLoseDoor(bool isOpen) => (openDoorSR.Node.Active, closeDoorSR.Node.Active) = (isOpen, !isOpen);

    protected override void ShowStyle(int index)
    {
        kuangSR.Sprite = kuangDecoSprs[index];
        openDoorSR.Sprite = openDoorDecoSprs[index];
        closeDoorSR.Sprite = closeDoorDecoSprs[index];
    }
}
