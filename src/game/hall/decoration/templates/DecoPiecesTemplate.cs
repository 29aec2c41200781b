/*
 * Builds the hall's pieces in three ways. AddStyles gives a piece one child node per theme, of
 * which one is active; AddPictured makes a single node whose sprite is swapped; AddDoor makes
 * three views whose sprites are swapped together. AddAll joins the pieces into one list and passes
 * each through Sparkling, which adds the effect that ShowChangeEff copies. The landscape outside
 * belongs to no piece, but the wall styles change its picture.
 */
using static PetClinic.Game.Hall.HallPlan;
using DecoType = PetClinic.Game.Hall.HallRoom.DecoType;

namespace PetClinic.Game.Hall;

/// <summary>Lays out the eight pieces that the hall is made of, each in every theme, with the first on show.</summary>
public static class DecoPiecesTemplate
{
    private const float DeskX = 8.3f;
    private const float MedalWallX = 7.45f;

    public static List<Ha_ChangeDeco> AddAll(Node room)
    {
        // Made first, because AddWall hands these views to each wall style.
        var outside = AddOutside(room);
        // Kept in a variable so that MedalWallTemplate can add to its node before the piece joins
        // the list.
        var medalWall = AddPictured(room, DecoType.metalWall, "medalWall", MedalWallX, 2.7f, HallOrder.Hangings);
        MedalWallTemplate.AddTo(medalWall.Node);
        // The two vectors are the centre and the size of the sparkling area, measured from the
        // piece's own node. The door's node stands at the door, so its centre has x 0; the wall's
        // node is added without a position, so its centre needs x 9.
        return
        [
            Sparkling(AddDoor(room), new(0, 2.4f), new(3.4f, 4.6f)),
            Sparkling(AddStyled(room, DecoType.wall, (style, theme) => AddWall(style, theme, outside)), new(9, 2), new(32, 6)),
            Sparkling(AddStyled(room, DecoType.floor, AddFloor), new(9, -3.4f), new(32, 3.6f)),
            Sparkling(AddPictured(room, DecoType.table, "table", DeskX, -2.4f, HallOrder.Furniture), new(0, 1.2f), new(5, 2.4f)),
            Sparkling(WaitingPlacesTemplate.AddChairs(room), new(9.5f, -1.6f), new(22, 3)),
            Sparkling(AddStyled(room, DecoType.light, AddLights), new(11, 4.3f), new(27, 1.6f)),
            Sparkling(AddStyled(room, DecoType.plant, AddPlants), new(11.9f, -0.2f), new(2.2f, 3.2f)),
            Sparkling(medalWall, default, new(5, 3.4f)),
        ];
    }

    /// <summary>Gives a piece one child for each theme, which <paramref name="furnish"/> fills.</summary>
    public static T AddStyles<T>(Node room, T piece, Action<Node, string> furnish) where T : Ha_ChangeDeco
    {
        var node = room.AddChild(piece.decoType.ToString());
        foreach (string theme in Themes)
        {
            var style = node.AddChild(theme);
            // Tested before the style is added, so it is true for the first theme alone. A piece
            // with no record relies on this, as its Init then shows no style itself.
            style.Active = piece.decoObjList.Count == 0;
            // The place in this list is the index that saved records hold, so a new order of
            // Themes would change which style a record shows.
            piece.decoObjList.Add(style);
            furnish(style, theme);
        }

        return node.Add(piece);
    }

    private static Ha_ChangeDeco AddStyled(Node room, DecoType type, Action<Node, string> furnish) =>
        AddStyles(room, new Ha_ChangeDeco { decoType = type }, furnish);

    private static Ha_ChangeDecoSpr AddPictured(Node room, DecoType type, string sprite, float x, float y, int order)
    {
        // Starts with the first theme's sprite, which stays if no style has been saved.
        var node = room.AddThemed(Themes[0], sprite, x, y, order).Node;
        node.Name = type.ToString();
        // The component must sit on the node that has the sprite, since its Init requires the
        // SpriteView there.
        return node.Add(new Ha_ChangeDecoSpr { decoType = type, decoSprs = InEveryTheme(sprite) });
    }

    private static Ha_ChangeDecoDoor AddDoor(Node room)
    {
        var door = room.AddChild(nameof(DecoType.door), DoorX, Skirting - 0.02f);
        // Ha_ChangeDecoDoor.Init finds the three views by the names close, kuang and open.
        door.AddThemed(Themes[0], "doorClosed", 0, 0, HallOrder.Fittings).Node.Name = "close";
        door.AddThemed(Themes[0], "doorFrame", 0, 0, HallOrder.Fittings).Node.Name = "kuang";
        // Starts inactive, so that the door looks shut until a client passes.
        var open = door.AddThemed(Themes[0], "doorOpen", 0, 0, HallOrder.Fittings).Node;
        (open.Name, open.Active) = ("open", false);
        return door.Add(new Ha_ChangeDecoDoor
        {
            decoType = DecoType.door,
            kuangDecoSprs = InEveryTheme("doorFrame"),
            openDoorDecoSprs = InEveryTheme("doorOpen"),
            closeDoorDecoSprs = InEveryTheme("doorClosed"),
        });
    }

    /// <summary>The landscape lies only behind the openings: once for the door and first window, once for the second.</summary>
    private static List<SpriteView> AddOutside(Node room)
    {
        var outside = room.AddChild("outside");
        outside.Add(new MoveBg());
        return
        [
            outside.AddThemed(Themes[0], "outside", -3.4f, Skirting, HallOrder.Landscape),
            outside.AddThemed(Themes[0], "outside", 13, Skirting, HallOrder.Landscape),
        ];
    }

    private static void AddWall(Node style, string theme, List<SpriteView> outside)
    {
        // Bay 0 gets the door, bays 1 and 4 a window, and others, such as the extra bay -1, a
        // plain wall. If an opening moves, the pictures in AddOutside must move with it to stay
        // behind it.
        AddBays(style, theme, bay => bay switch { 0 => "wallDoor", 1 or 4 => "wallWindow", _ => "wallPlain" });
        style.AddThemed(theme, "picture", 4.05f, 2.3f, HallOrder.Fittings);
        style.AddThemed(theme, "shelf", 21.4f, 1.7f, HallOrder.Fittings);
        // The landscape views are shared, so the wall style activated last decides what is seen
        // outside.
        style.Add(new WallOutlook { Landscape = Sprite.Named($"hall/{theme}#outside"), Views = outside });
    }

    private static void AddFloor(Node style, string theme)
    {
        AddBays(style, theme, _ => "floor");
        style.AddThemed(theme, "rug", -1.2f, -4.15f, HallOrder.Fittings);
        style.AddThemed(theme, "rug", 14.6f, -4.15f, HallOrder.Fittings);
    }

    /// <summary>One bay more at each end, where the camera can be pulled beyond the room.</summary>
    private static void AddBays(Node style, string theme, Func<int, string> spriteOf)
    {
        // Runs from -1 to BayCount inclusive, which makes BayCount + 2 pictures.
        for (int bay = -1; bay <= BayCount; bay++)
            style.AddThemed(theme, spriteOf(bay), BayX(bay), Skirting, HallOrder.WallAndFloor);
    }

    private static void AddLights(Node style, string theme)
    {
        // The light at 4.05 has the same x as the picture that AddWall hangs.
        foreach (float x in (float[])[-2.3f, 4.05f, 11.8f, 20.4f, 23.4f])
            style.AddThemed(theme, "light", x, Ceiling, HallOrder.Hangings);
    }

    private static void AddPlants(Node style, string theme)
    {
        style.AddThemed(theme, "plantSmall", -2.05f, -1.8f, HallOrder.Hangings);
        // The piece's sparkle is centred on this plant's x of 11.9 and its area is 2.2 wide, far
        // from the small plant at -2.05.
        style.AddThemed(theme, "plant", 11.9f, -1.9f, HallOrder.Hangings);
    }

    private static Ha_ChangeDeco Sparkling(Ha_ChangeDeco piece, Vector2 centre, Vector2 area)
    {
        const float StarsPerSquareUnit = 0.8f;
        const int FewestStars = 24;

        // The cast drops the fraction. For the door, 3.4 × 4.6 × 0.8 is about 12.5 and adds 12,
        // giving 36 stars; for the wall, 32 × 6 × 0.8 = 153.6 adds 153, giving 177.
        int count = FewestStars + (int)(area.X * area.Y * StarsPerSquareUnit);
        var stars = Sparks.Scatter(count, reach: 0.8f, size: (0.4f, 0.9f), Sparks.Sprites("star-gold", "sparkle", "sparkle-gold"));
        (stars.Shape, stars.ShapeSize, stars.MaxCount, stars.Order) = (EmitterShape.Box, area, count, HallOrder.Sparkle);
        piece.effObj = piece.Node.AddChild("eff", centre.X, centre.Y).Add(stars).Node;
        // Stays inactive as a pattern: ShowChangeEff activates a copy beside it and destroys that
        // copy after 2 seconds.
        piece.effObj.Active = false;
        return piece;
    }
}
