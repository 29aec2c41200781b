/*
 * Furnishes each style of the hall's chair decoration and lists its waiting places in a fixed
 * order: sofa, near floor place, chair, far floor place. AddChairs passes a callback to
 * DecoPiecesTemplate.AddStyles, which looks up the theme's arrangement and adds an entry to
 * chairDetailList. The sofa stands at the same spot in every theme, so only the other three places
 * come from the table. The methods for the single places set down furniture and then meet in
 * AddPlace, which makes the points and the path.
 */
using static PetClinic.Game.Hall.ClientWaitType;
using static PetClinic.Game.Hall.HallPlan;

namespace PetClinic.Game.Hall;

/// <summary>Lays out the seating of each theme with its four waiting places: two along the wall and two on the floor.</summary>
public static class WaitingPlacesTemplate
{
    private const float SeatingY = -2.2f;
    private const float SeatHeight = 0.95f;

    /// <summary>Clients look to the left, so that is where their animals go.</summary>
    private const float AnimalX = -2.25f;

    /// <summary>What sets the themes' arrangements apart.</summary>
    private static readonly Dictionary<string, (FloorPlace Near, float ChairX, FloorPlace Far)> Arrangements = new()
    {
        ["cosy"] = (new(onKnees, 10.2f, -4.7f), 17.9f, new(stand, 21.2f, -4.8f)),
        ["seaside"] = (new(stand, 10.4f, -4.8f), 18, new(onKnees, 21.5f, -4.7f)),
        ["jungle"] = (new(onKnees, 10.4f, -4.7f), 17.7f, new(stand, 21.4f, -4.9f)),
        ["sweets"] = (new(onKnees, 10.3f, -4.7f), 17.8f, new(stand, 21.4f, -4.8f)),
        ["space"] = (new(stand, 10.3f, -4.8f), 17.6f, new(onKnees, 21.6f, -4.7f)),
    };

    public static Ha_ChangeDecoChair AddChairs(Node room)
    {
        var chairs = new Ha_ChangeDecoChair { decoType = HallRoom.DecoType.chair };
        return DecoPiecesTemplate.AddStyles(room, chairs, (style, theme) =>
        {
            // A theme without a row in Arrangements throws here, so a new theme needs its row
            // first.
            var (near, chairX, far) = Arrangements[theme];
            chairs.chairDetailList.Add(new()
            {
                chairObj = style,
                waitAreaList =
                [
                    AddSofa(style, theme),
                    AddFloorPlace(style, theme, near),
                    AddChair(style, theme, chairX),
                    AddFloorPlace(style, theme, far),
                ],
            });
        });
    }

    private static Ha_WaitArea AddSofa(Node style, string theme)
    {
        const float SofaX = 1;
        const float SeatX = 0.95f;

        style.AddThemed(theme, "sofa", SofaX, SeatingY, HallOrder.Furniture);
        // Client and animal share the sofa, each 0.95 from its middle: the client at 1 + 0.95 =
        // 1.95, the animal at 1.95 - 1.9 = 0.05.
        return AddPlace(style, sitInChair, SofaX + SeatX, SeatingY, animalX: -2 * SeatX);
    }

    private static Ha_WaitArea AddChair(Node style, string theme, float x)
    {
        style.AddThemed(theme, "chair", x, SeatingY, HallOrder.Furniture);
        // The stool gets the same offset as the animal's point, so the two stay together. With a
        // chair at 17.9 both are at 15.65.
        style.AddThemed(theme, "stool", x + AnimalX, SeatingY, HallOrder.Furniture);
        return AddPlace(style, sitInChair, x, SeatingY, AnimalX);
    }

    private static Ha_WaitArea AddFloorPlace(Node style, string theme, FloorPlace place)
    {
        if (place.Type == onKnees)
            style.AddThemed(theme, "cushion", place.X, place.Y, HallOrder.Furniture);
        style.AddThemed(theme, "mat", place.X + AnimalX, place.Y, HallOrder.Furniture);
        return AddPlace(style, place.Type, place.X, place.Y, AnimalX);
    }

    /// <summary>The way to a seat ends in the aisle, from where the client hops up; any other ends on the spot.</summary>
    private static Ha_WaitArea AddPlace(Node style, ClientWaitType type, float x, float y, float animalX)
    {
        var place = style.AddOnFloor("waitArea", x, y);
        // Only the two sitting points are raised for a seat; the place itself keeps its y.
        float height = type == sitInChair ? SeatHeight : 0;
        place.Add(new SortGroup { Order = HallOrder.People });
        place.AddChild("stayPoint", 0, height);
        place.AddChild("animalSitPoint", animalX, height);
        place.AddChild("lock");

        // Children are positioned relative to the place, so its x and y are taken off. For the
        // sofa place at 1.95, a path point at 1.35 becomes -0.6.
        Node Point(float worldX, float worldY) => place.AddChild("movePoint", worldX - x, worldY - y);
        List<Node> path = [Point(DoorX + 0.6f, Aisle + 0.2f)];
        // A seat's path has two points and stops 0.6 to the left of it. A floor place has three:
        // for x = 10.2 the client leaves the aisle at 8.6 and ends at 10.2, which is the place's
        // own origin.
        path.AddRange(type == sitInChair ? [Point(x - 0.6f, Aisle + 0.2f)] : [Point(x - 1.6f, Aisle), Point(x, y)]);
        return place.Add(new Ha_WaitArea { waitType = type, clintMovePoints = path });
    }

    private readonly record struct FloorPlace(ClientWaitType Type, float X, float Y);
}
