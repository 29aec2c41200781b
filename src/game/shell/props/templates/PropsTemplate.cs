namespace PetClinic.Game.Shell;

/// <summary>
/// The little things that answer a tap: the talking clock, the cabinet with its drawer and the goldfish in the hall, and the
/// weather vane and the three friends of the start room. They stay clear of the waiting places, the door and the buttons.
/// </summary>
public static class PropsTemplate
{
    /// <summary>On the wall between the big plant and the second window, where every theme leaves room.</summary>
    private const float CornerX = 13.55f;

    private const float ClockY = 2.75f;
    private const float ClockScale = 0.8f;
    private const float CabinetScale = 0.92f;

    /// <summary>Where the drawer rests in its slot, and how far it is pulled out, in the cabinet's own units.</summary>
    private const float DrawerShut = 1.22f;
    private const float DrawerPull = 0.34f;

    /// <summary>The drawer's top edge, on which its open inside stands.</summary>
    private const float DrawerTop = 0.27f;

    /// <summary>The cabinet's top, in its own units, where the goldfish bowl stands.</summary>
    private const float CabinetTop = 1.78f;

    /// <summary>On the start room's roof, between the bird and the cat-eared gable, below the title.</summary>
    private static readonly Vector2 VanePlace = new(-2.25f, 1.95f);

    private const float VaneScale = 0.8f;
    private const float VaneHeight = 0.6f;

    public const string ClockCuckoo = "cuckoo";
    public const string FishIdle = "idle";
    public const string FriendHop = "hop";
    public const string FriendDance = "dance";

    public static void AddToHall(Node room)
    {
        var corner = room.AddChild("props", CornerX, 0);
        AddClock(corner);
        var cabinet = AddCabinet(corner);
        AddFishbowl(cabinet);
    }

    private static void AddClock(Node corner)
    {
        var node = corner.AddChild("clock", 0, ClockY);
        node.SetScale(ClockScale);
        var clock = node.AddSkeleton("props/clock", WallClock.RestAnim);
        clock.Order = HallOrder.Hangings;
        node.AddColliderCircle(1.15f);
        node.Add(new TellingTime { clickPlaySound = false });
        node.Add(new WallClock { clock = clock });
        node.Add(new PlayAnimRandomTime
        {
            skAnim = clock,
            animNames = [ClockCuckoo],
            randomPlay = true,
            delayTime = new(8, 16),
            playSoundType = SoundType.niao,
            soundDely = 0.3f,
        });
    }

    /// <summary>A small cabinet standing on the floor against the wall; a tap anywhere on it pulls its drawer out or pushes it in.</summary>
    private static Node AddCabinet(Node corner)
    {
        var cabinet = corner.AddChild("cabinet", 0, HallPlan.Skirting + 0.04f);
        cabinet.SetScale(CabinetScale);
        cabinet.AddSprite("body", "props/props#cabinet").Order = HallOrder.Furniture;
        var drawer = cabinet.AddChild(OpenCloseDrawer.DrawerName, 0, DrawerShut);
        var inside = drawer.AddSprite(OpenCloseDrawer.OpenedName, "props/props#drawer-inside", 0, DrawerTop);
        (inside.Order, inside.Node.Active) = (HallOrder.Furniture, false);
        drawer.AddSprite("front", "props/props#drawer").Order = HallOrder.Furniture;

        cabinet.AddColliderBox(2.1f, 1.6f, 0, 0.85f);
        cabinet.Add(new MyCollButton { clickPlaySound = false });
        cabinet.Add(new OpenCloseDrawer
        {
            closeStateLocalPos = new(0, DrawerShut, 0),
            openStateLocalPos = new(0, DrawerShut - DrawerPull, 0),
            openSound = SoundType.openChouTi,
            closeSound = SoundType.closeChouTi,
        });
        return cabinet;
    }

    /// <summary>The goldfish on top of the cabinet. It has a button of its own, above the drawer's.</summary>
    private static void AddFishbowl(Node cabinet)
    {
        var bowl = cabinet.AddChild("fishbowl", 0, CabinetTop);
        var fish = bowl.AddSkeleton("props/fishbowl", FishIdle);
        fish.Order = HallOrder.Furniture;
        bowl.AddColliderCircle(0.7f, 0, 0.7f);
        bowl.Add(new PlayAnimRandomReturn_Click
        {
            skAnim = fish,
            animNames = ["leap", "twirl"],
            soundType = [SoundType.dropWater, SoundType.waterPool],
            delayAudio = 0.75f,
            clickPlaySound = false,
        });
    }

    /// <summary>The vane on the roof, clear of the title and the bird; a happy move for each friend that is tapped.</summary>
    public static void AddToStartRoom(Node room)
    {
        var pole = room.AddSprite("vanePole", "props/props#vane-pole", VanePlace.X, VanePlace.Y, scale: VaneScale).Node;
        pole.AddSprite("vane", "props/props#vane", 0, VaneHeight).Node.Add(new Rotate());

        MakeFriendHappy(room.RequireChild("puppy"), SoundType.gou, new(2.6f, 3.3f), 1.65f);
        MakeFriendHappy(room.RequireChild("bunny"), SoundType.tuzi, new(2.4f, 3.9f), 1.95f);
        var door = room.RequireChild("door");
        var kitten = MakeFriendHappy(door, SoundType.mao, new(1.8f, 2), 1.45f, StartRoom.DoorOpen);
        door.Add(new ClickableFrom { button = kitten, skeleton = door.Require<SkeletonView>(), animName = StartRoom.DoorOpen });
    }

    /// <summary>A friend hops or dances once at a tap, hopping first, and then sits as before.</summary>
    private static PlayAnimRandomReturn_Click MakeFriendHappy(Node friend, SoundType voice, Vector2 size, float middle, string rest = "")
    {
        friend.AddColliderBox(size.X, size.Y, 0, middle);
        return friend.Add(new PlayAnimRandomReturn_Click
        {
            animNames = [FriendHop, FriendDance],
            nowPlayIndex = 1,
            soundType = [voice],
            delayAudio = 0.1f,
            startAnimName = rest,
            clickPlaySound = false,
        });
    }
}
