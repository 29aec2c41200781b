namespace PetClinic.Game.Hall;

/// <summary>Makes a decoration piece the medal wall: the hung medals, the bar under them and the hint bubble.</summary>
public static class MedalWallTemplate
{
    private const float BarWidth = 3.6f;
    private const float BarHeight = 0.32f;

    /// <summary>The clear part of every style's frame, in pixels around the piece's origin.</summary>
    public static Vector2 WindowSize => new(440, 260);

    public static string AddressOf(int medalId) => $"medals/medals#medal{medalId}";

    public static void AddTo(Node wall)
    {
        wall.AddChild("medalWindow").Add(new SortGroup { Order = HallOrder.Hangings });
        AddBar(wall.AddChild("medalProgress", -0.14f, -2.06f));
        AddHint(wall.AddChild("newMedalHint", -3.6f, 1.15f));
        wall.AddColliderBox(5.2f, 4.2f, 0, -0.3f);
        wall.Add(new MyCollButton());
        var medals = Enumerable.Range(1, Ha_MedalCtrl.MedalCount).Select(AddressOf).Select(Sprite.Named);
        wall.Add(new Ha_MedalCtrl { medalSprs = [.. medals] });
    }

    private static void AddBar(Node bar)
    {
        var inside = new Vector2(BarWidth, BarHeight);
        bar.AddSprite("track", "ui/panels#bar").Size = inside + new Vector2(0.28f);
        var groove = bar.AddChild("groove");
        groove.Add(new Clip { Area = Box.Around(Vector2.Zero, inside).Grown(0.02f), CornerRadius = BarHeight / 2 });
        groove.AddSprite("colour", Kit.Toned("ui/panels#bar-fill", Tone.Leaf)).Size = inside;
        groove.AddSprite("mask", "medals/editor#barCover");
        bar.AddSprite("goal", "ui/icons#medal", BarWidth / 2 + 0.3f, 0, 0.8f);
        bar.Add(new SortGroup { Order = HallOrder.Hangings });
        bar.Add(new Ha_MedalProgress { leftX = -BarWidth / 2, rightX = BarWidth / 2 });
    }

    private static void AddHint(Node hint)
    {
        hint.AddSprite("bubble", "medals/editor#hint");
        hint.AddSprite("medal", AddressOf(1), scale: 0.64f);
        // A bubble, like the clients' thoughts, over the furniture and whoever passes. Bobbing, it also keeps out of the
        // still room, which is drawn as one picture up to the first thing that moves.
        hint.Add(new SortGroup { Order = HallOrder.Thought });
        hint.AddColliderCircle(1.05f);
        hint.Add(new MyCollButton());
        hint.Add(new Ha_NewMedalHint());
    }
}
