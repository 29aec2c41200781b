/*
 * Keeps one client's ties to an animal and a waiting place, and acts on them. InitAll has to run
 * first, since it finds the nodes and the hall that the rest relies on. PutAnimalIn then takes an
 * animal, picks the walk from its hold kind and isCure, and has Attach hang it on one of three
 * follow points. A tap that passes CanClick reaches OnClick, which goes through the waiting place
 * to start the treatment. OnCollect wipes what belongs to a single visit, while type, gender and
 * nodes stay.
 */
namespace PetClinic.Game.Hall;

/// <summary>A child who brings in a sick animal, waits with it until it is tapped and cured, and takes it home.</summary>
public sealed partial class Ha_Client : MyCollButton
{
    public const string anim_walk_sad = "zou1_danxin";
    public const string anim_walk_happy = "zou1_kaixin";
    public const string anim_walk_def = "zou1_moren";
    public const string anim_HoldWalk_sad = "zou_danxin";
    public const string anim_HoldWalk_happy = "zou_kaixin";
    public const string anim_HoldWalk_def = "zou_moren";
    public const string anim_sit_sad = "zuo_danxin";
    public const string anim_stand_sad = "zhan_ku";

    public ClientType clientType;
    public HallRoom.ClientGender gender;
    public SkeletonView standSkAnim = null!;

    /// <summary>World units a second.</summary>
    public float moveSpeed = 1;

    public SortGroup sortingGroup = null!;
    public Ha_Animal? holdAnimal;

    /// <summary>The place it goes to, waits at or is walking away from.</summary>
    public Ha_WaitArea? tarWaitArea;

    public ClientStateType stateType;
    public bool isCure;

    private Node baseTf = null!;
    private Node follow_hand = null!;
    private Node follow_shoulder = null!;
    private Node follow_beside = null!;
    private HallRoom hallRoom = null!;

    /// <summary>
    /// Read only when an animation is started, so isCure must be set before PutAnimalIn; changing
    /// it later leaves the running animation as it is.
    /// </summary>
    private string EmptyHandedWalk => isCure ? anim_walk_happy : anim_walk_sad;

    public override void InitAll()
    {
        base.InitAll();
        hallRoom = (HallRoom)RoomBase.Instance!;
        baseTf = Node.RequireChild("base");
        // ClientTemplate lays out these names: both bone followers sit below "base", but "beside"
        // hangs directly on the client's node and follows no bone.
        follow_hand = baseTf.RequireChild("boneFollow_hand");
        follow_shoulder = baseTf.RequireChild("boneFollow_shoulder");
        follow_beside = Node.RequireChild("beside");
        sortingGroup = Node.Require<SortGroup>();
        OnMouseClick += OnClick;
    }

    /// <summary>Someone walking past must not take a tap meant for whoever is behind.</summary>
    public override bool CanClick() => base.CanClick() && stateType == ClientStateType.waitToTreat;

    public void OnClick()
    {
        if (stateType != ClientStateType.waitToTreat || holdAnimal is null || tarWaitArea is null)
            return;
        DontDestory.Instance.PlayClickSound();
        // The waiting place calls back at once, so the treatment is entered within this very tap.
        tarWaitArea.ConfirmTreatAnimal(() => hallRoom.sickCtrl.EnterTreatGame(this));
    }

    /// <summary>Takes the animal along in the way its kind is brought, and walks accordingly.</summary>
    public void PutAnimalIn(Ha_Animal animal)
    {
        holdAnimal = animal;
        animal.sortingGroup.Order = HallOrder.People;
        var holdType = HoldTypeOf(animal);
        // An animal of kind none is still held and sorted, but the client's animation and the
        // animal's parent stay as they were.
        if (holdType == AnimalHoldType.none)
            return;

        if (holdType == AnimalHoldType.selfWalk && !isCure)
            animal.MakeSick_Walk(animal.sickType);
        string carryingWalk = isCure ? anim_HoldWalk_happy : anim_HoldWalk_sad;
        // Only an animal in the hand needs the holding walk. A cured one in the hand gives
        // "zou_kaixin", a cured one on the shoulder or on its own feet "zou1_kaixin".
        standSkAnim.Play(holdType == AnimalHoldType.hand ? carryingWalk : EmptyHandedWalk, loop: true);
        Attach(animal);
    }

    public void RemoveAnimal()
    {
        if (holdAnimal is not null)
            SpawnManager.Instance.MyDestory(holdAnimal, isReal: false);
        // With the field empty, a second call does nothing.
        holdAnimal = null;
    }

    /// <summary>
    /// Only the reference to the animal is dropped here; RemoveAnimal is what hands the animal
    /// itself to SpawnManager.
    /// </summary>
    public override void OnCollect()
    {
        base.OnCollect();
        sortingGroup.Order = HallOrder.People;
        StopWalking();
        (holdAnimal, tarWaitArea, nextMovePoint) = (null, null, null);
        (stateType, isCure) = (ClientStateType.none, false);
    }

    public override void OnDele()
    {
        base.OnDele();
        StopWalking();
    }

    private static AnimalHoldType HoldTypeOf(Ha_Animal animal) => Ha_SickCtrl.DetailOf(animal.animalType).holdType;

    private void Attach(Ha_Animal animal)
    {
        // An animal that walks by itself takes the last case and keeps pace at the client's side.
        var point = HoldTypeOf(animal) switch
        {
            AnimalHoldType.hand => follow_hand,
            AnimalHoldType.shoulder => follow_shoulder,
            _ => follow_beside,
        };
        // A move still running would go on changing the position under the new parent, so it is
        // stopped before the animal is placed.
        animal.moveTween?.Kill();
        animal.Node.SetParent(point, keepWorld: false);
        animal.Node.LocalPosition = Vector3.Zero;
    }
}
