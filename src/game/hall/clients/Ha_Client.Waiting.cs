/*
 * Takes a client and its animal from the walk into a waiting pose and out again. PutInWaitArea
 * starts the pose, then either settles both directly or goes through HopOntoChair, whose tweens
 * call Enter for the client and SettleAnimal for the animal. PutOutWaitArea brings both back to
 * the room before the walk out. Without a tarWaitArea or a holdAnimal, neither settling nor
 * leaving takes place.
 */
namespace PetClinic.Game.Hall;

// Settling at a waiting place, and getting up from it.
public sealed partial class Ha_Client
{
    private const float HopHeight = 0.5f;
    private const float HopRiseSeconds = 0.6f;
    private const float HopSettleSeconds = 0.5f;
    private const float HopAcrossSeconds = 1.5f;
    private const float SetDownSeconds = 0.5f;
    private const float ClimbSeconds = 1;

    private Tween? moveXTween;
    private Tween? moveYTween;

    /// <param name="isInit">Settles at once, wherever it was, as when the chairs are changed under it.</param>
    public void PutInWaitArea(bool isInit)
    {
        KillTween();
        Face(right: false);
        if (tarWaitArea is not { waitType: not ClientWaitType.none } place || holdAnimal is not { } animal)
            return;

        var pose = standSkAnim.Play(place.waitType == ClientWaitType.stand ? anim_stand_sad : anim_sit_sad, loop: true);
        // A random starting point in the loop keeps clients in the same pose from moving in step.
        pose.Time = Dice.Range(0, pose.Seconds);
        if (place.waitType == ClientWaitType.sitInChair && !isInit)
        {
            HopOntoChair(place, animal);
            return;
        }

        if (isInit)
            Node.Position = place.stayPoint.Position;
        Enter(place);
        SettleAnimal(place, animal, isInit ? 0 : SetDownSeconds);
    }

    public void PutOutWaitArea()
    {
        // tarWaitArea is left set, since MoveOutHall still takes the way back from it.
        if (tarWaitArea is not { } place || holdAnimal is not { } animal)
            return;
        standSkAnim.Play(EmptyHandedWalk, loop: true);
        Node.SetParent(MyGlobal.Instance.activeRoom_Tf);
        sortingGroup.Order = HallOrder.People;
        // The walk out starts from this point, even when the hop was still under way.
        Node.Position = place.stayPoint.Position;
        if (isCure)
            animal.CureSickHappy();
        PutAnimalIn(animal);
        place.RemoveClient();
        hallRoom.sickCtrl.onClientOutWaitArea?.Invoke(this, place);
    }

    /// <summary>
    /// A new cat or dog kind has to be added here, or SettleAnimal attaches it to the client on a
    /// chair.
    /// </summary>
    private static bool IsCatOrDog(AnimalType kind) =>
        kind is AnimalType.cat_dark or AnimalType.cat_gery or AnimalType.cat_orange or AnimalType.cat_white
            or AnimalType.dog_big or AnimalType.dog_husky or AnimalType.dog_brown or AnimalType.dog_gery;

    private void HopOntoChair(Ha_WaitArea place, Ha_Animal animal)
    {
        // Up takes 0.6 s and down 0.5 s, while the move across takes 1.5 s, so the client is down
        // 0.4 s before it stops sliding. Enter waits for the top, so parent and drawing order
        // change in the air. The second tween replaces the first in moveYTween, where KillTween
        // and PlayPauseTween can reach it.
        moveYTween = Node.MoveYTo(Node.Y + HopHeight, HopRiseSeconds).Then(() =>
        {
            Enter(place);
            moveYTween = Node.MoveYTo(place.stayPoint.Y, HopSettleSeconds);
        });
        moveXTween = Node.MoveXTo(place.stayPoint.X, HopAcrossSeconds);

        // An animal that walks by itself settles at once; the others wait until the move across
        // has ended.
        if (HoldTypeOf(animal) == AnimalHoldType.selfWalk)
            SettleAnimal(place, animal, ClimbSeconds);
        else
            moveXTween.Then(() => SettleAnimal(place, animal, SetDownSeconds));
    }

    private void Enter(Ha_WaitArea place)
    {
        Node.SetParent(place.Node);
        sortingGroup.Order = place.waitType == ClientWaitType.sitInChair ? HallOrder.SeatedClient : HallOrder.People;
        place.OnEnterWaitArea(this);
    }

    /// <summary>On the floor every animal is set down; on a chair only cats and dogs get a seat of their own.</summary>
    private void SettleAnimal(Ha_WaitArea place, Ha_Animal animal, float seconds)
    {
        animal.MakeSick_Def(animal.sickType);
        if (place.waitType == ClientWaitType.sitInChair && !IsCatOrDog(animal.animalType))
        {
            Attach(animal);
            return;
        }

        animal.Node.SetParent(place.Node);
        animal.sortingGroup.Order = HallOrder.SeatedAnimal;
        // An older tween would go on pulling the animal away from its seat.
        animal.moveTween?.Kill();
        if (seconds > 0)
            animal.moveTween = animal.Node.MoveTo(OnFloor(place.animalSitPoint), seconds);
        else
            animal.Node.Position = OnFloor(place.animalSitPoint);
    }
}
