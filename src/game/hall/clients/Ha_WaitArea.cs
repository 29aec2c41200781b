namespace PetClinic.Game.Hall;

/// <summary>A waiting place: the way to it from the door, a spot for a client and one for the animal.</summary>
public sealed class Ha_WaitArea : BasicEntity
{
    public ClientWaitType waitType;

    /// <summary>From inside the door to the place, in walking order.</summary>
    public List<Node> clintMovePoints = [];

    public Node stayPoint = null!;
    public Node animalSitPoint = null!;

    /// <summary>Whose place it is, from the moment they are sent here until they leave.</summary>
    public Ha_Client? nowClient;

    private Node lockTf = null!;

    public override void InitAll()
    {
        base.InitAll();
        stayPoint = Node.RequireChild("stayPoint");
        animalSitPoint = Node.RequireChild("animalSitPoint");
        lockTf = Node.RequireChild("lock");
        lockTf.Active = false;
    }

    /// <summary>Every place is free to use, so the answer is yes at once.</summary>
    public void ConfirmTreatAnimal(Action? onConfirm) => onConfirm?.Invoke();

    public void RemoveClient() => (nowClient, lockTf.Active) = (null, false);

    public void OnEnterWaitArea(Ha_Client client) => lockTf.Active = false;
}
