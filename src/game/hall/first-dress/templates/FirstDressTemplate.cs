/*
 * Builds the node tree of the first dressing panel in one pass: closet, mascot, then the loose
 * clothes. Each row of the table yields a touchable piece in the closet and a landing node on the
 * mascot, joined by a UI_IC_ClothesPart. The panel component goes on the root last and receives
 * the mascot.
 */
using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Game.Hall;

/// <summary>Lays out the first visit's panel: the first outfit waits in an open closet beside the mascot.</summary>
public static class FirstDressTemplate
{
    private const float MascotScale = 1.45f;
    private const float PieceScale = 1.55f;
    private const float FeetY = -385;
    private const float ClosetY = -10;

    /// <summary>The drawing, the place and touch area in the closet, and the height on the mascot in her own units.</summary>
    private static readonly (Piece Type, string Sheet, Vector2 Place, Vector2 Size, float Height)[] pieces =
    [
        (Piece.hat, "hats", new(0, 258), new(300, 200), 4.96f),
        (Piece.jacket, "jackets", new(-142, -8), new(300, 290), 1.88f),
        (Piece.pants, "pants", new(158, 8), new(280, 290), 1.25f),
        (Piece.socks, "pants", new(-142, -330), new(280, 220), 0.32f),
        (Piece.shoes, "pants", new(148, -356), new(280, 220), 0.15f),
    ];

    public static Node Build()
    {
        var root = DressingRoom.Build(nameof(UI_InitialChangeClothesPanel), out var panel);
        DressingRoom.AddFurniture(panel, "closet", ClosetY);
        var mascot = DressingRoom.AddMascot(panel, FeetY, MascotScale);
        // Centred 2.6 up and 6.8 high, the box spans -0.8 to 6.0, so it takes in the landing
        // heights, 0.15 to 4.96.
        mascot.Node.Add(new ColliderBox { Size = new(4.2f, 6.8f), Offset = new(0, 2.6f) });

        foreach (var (type, sheet, place, size, height) in pieces)
        {
            var piece = panel.AddBlock(type.ToString(), Rgba.Clear).Sized(size.X, size.Y);
            // Places count from the closet's centre: the hat's 258 becomes -10 + 258 = 248.
            piece.At(DressingRoom.SideX + place.X, ClosetY + place.Y);
            // The enum member's name is part of the picture's key, as in "tiko/hats#piece_hat", so
            // renaming one breaks the lookup.
            piece.Node.AddImage("picture", $"tiko/{sheet}#piece_{type}").Scaled(PieceScale);
            piece.Node.Add(new ColliderBox { Size = size });
            var landing = mascot.Node.AddChild($"{type}End", 0, height);
            piece.Node.Add(new UI_IC_ClothesPart { clothesPartType = type, tarEndTf = landing, canMove = true });
        }

        root.Add(new UI_InitialChangeClothesPanel { skGra = mascot });
        return root;
    }
}
