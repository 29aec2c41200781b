/*
 * Builds the node tree that the treatment room runs on: hint finger, star burst, click hint,
 * hidden praise character and wish item model. Build hangs the TreatGame component on the root
 * after the pieces its initialiser hands over. TreatGame.InitAll looks the star emitter up by node
 * name, so "StepStar" must match there. The treatment itself is spawned under this same root by
 * TreatGame.Init_DoneData.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Lays out the room object: what all nine treatments share. The scenery comes with each treatment.</summary>
internal static class TreatRoomTemplate
{
    public static Node Build()
    {
        var room = new Node(nameof(RoomNameType.TreatGame));
        room.AddSprite("hintFinger", "treatment/room#finger").Order = TreatOrder.Hints;
        AddStepStars(room);
        AddClickHint(room);
        // WanderSprite finds a picture by comparing its name with the wish's, and none is left out
        // because it stands for no wish.
        room.Add(new TreatGame
        {
            zanAnim = AddPraise(room),
            wanderSprs = [.. Enum.GetValues<WanderType>().Except([WanderType.none]).Select(WishTemplates.SpriteOf)],
            wanderStuff_model = WishTemplates.AddItemModel(room),
        });
        return room;
    }

    /// <summary>She rises to the right of the patient, where the tray has just left.</summary>
    private static SkeletonView AddPraise(Node room)
    {
        // FinishedAllTreat scales and activates the skeleton's parent, so this outer node is the
        // hidden one.
        var praise = room.AddChild("zan", HallRoom.CalculateScale(5.9f, 4.5f), -5.4f);
        praise.Active = false;
        var figure = praise.AddChild("zanAnim").AddSkeleton("praise");
        figure.Order = TreatOrder.Praise;
        return figure;
    }

    /// <summary>
    /// Stays still until FinishedAStep plays it; two bursts of 14, 0.12 seconds apart, fit in the
    /// 0.2 second run.
    /// </summary>
    private static void AddStepStars(Node room) => room.AddChild("StepStar", 0, 0.4f).Add(new ParticleEmitter
    {
        Order = TreatOrder.Hints,
        Sprites = [Sprite.Named("effects/particles#star"), Sprite.Named("effects/particles#heart")],
        Colours = [Rgba.Hex(0xFFD25E), Rgba.Hex(0xFFA9B9), Rgba.Hex(0x8FD9F5), Rgba.Hex(0xC6AEF7), Rgba.Hex(0x9BE8A8)],
        PlaysOnActivate = false,
        Duration = 0.2f,
        Bursts = [new(14, Cycles: 2, Interval: 0.12f)],
        Shape = EmitterShape.Ring,
        ShapeSize = new(4.4f, 5),
        Lifetime = (0.8f, 1.2f),
        Speed = (3, 6),
        Size = (0.5f, 0.95f),
        Spin = (-160, 160),
        Drag = 2.6f,
        Gravity = 2,
        SizeOverLife = LifeCurves.Pop,
    });

    private static void AddClickHint(Node room) => room.AddChild(new Node("ClickHint") { Active = false }).Add(new ParticleEmitter
    {
        Order = TreatOrder.Hints,
        Sprites = [Sprite.Named("treatment/room#touch-ring")],
        Colour = Rgba.Hex(0xFFE14D),
        Loops = true,
        Duration = 1.3f,
        Bursts = [new(1, Cycles: 2, Interval: 0.35f)],
        Lifetime = 1,
        Size = 1.9f,
        SizeOverLife = LifeCurves.Grow,
        AlphaOverLife = LifeCurves.FadeOut,
    });
}
