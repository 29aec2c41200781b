/*
 * Hangs the background, the furniture and a touchable lamp under a treatment's root, called from
 * the TreatmentLayout constructor. The furniture shares one sort layer, in front of the background
 * and behind the patient.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Furnishes the room. The outermost pieces only come into view on wide screens.</summary>
internal static class TreatScenery
{
    /// <summary>The height of the table top, where the patient sits.</summary>
    public const float TableY = -3.05f;

    /// <summary>
    /// Each name serves as both node name and picture name, and some occur twice, so a name alone
    /// does not identify a piece.
    /// </summary>
    private static readonly (string Sprite, float X, float Y)[] furniture =
    [
        ("window", -5.1f, 1.25f), ("picture", -10.6f, 1.5f), ("shelf", 5.2f, 0.85f), ("picture", 8.2f, 3.9f),
        ("window", 11.7f, 1.1f), ("plant", -4.35f, -3.15f), ("cabinet", -10.9f, -3.2f), ("cabinet", 5.6f, -3.2f),
        ("plant", 10.7f, -3.15f), ("table", 0, TableY),
    ];

    public static void AddTo(Node treatment)
    {
        // TreatBase.InitAll requires a sprite named "bg" and widens it to the screen.
        treatment.AddSprite("bg", "treatment/room#bg").Order = TreatOrder.Background;
        var pieces = treatment.AddChild("furniture").Add(new SortLayer { Order = TreatOrder.Furniture }).Node;
        foreach (var (sprite, x, y) in furniture)
            pieces.AddSprite(sprite, $"treatment/room#{sprite}", x, y);

        var lamp = pieces.AddChild("lamp", -3.85f, 4.3f);
        lamp.AddSprite("light", "treatment/room#lamplight").Node.Z = -0.1f;
        lamp.AddSprite("treatment/room#lamp");
        lamp.AddColliderBox(1.9f, 1.9f);
        lamp.Add(new Tr_Light());
    }
}
