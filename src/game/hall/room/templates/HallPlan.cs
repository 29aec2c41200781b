namespace PetClinic.Game.Hall;

/// <summary>
/// The hall's measures, in world units. The narrowest screen opens on the left end with the world's origin in its middle.
/// Wall and floor are built of equal bays.
/// </summary>
public static class HallPlan
{
    public const float Left = -7.2f;
    public const float Right = Left + BayCount * BayWidth;
    public const float Ceiling = 5.4f;

    /// <summary>Where the wall meets the floor.</summary>
    public const float Skirting = -1.4f;

    public const int BayCount = 6;
    public const float BayWidth = 5.4f;
    public const float DoorX = Left + BayWidth / 2;

    /// <summary>The line along which clients cross the hall: before the furniture, behind whoever waits on the floor.</summary>
    public const float Aisle = -2.9f;

    /// <summary>The size of the clients and the mascot against their drawings.</summary>
    public const float FigureScale = 0.9f;

    /// <summary>The decoration styles in order. Each is a sheet of hall/ with the same sprites as the others.</summary>
    public static readonly IReadOnlyList<string> Themes = ["cosy", "seaside", "jungle", "sweets", "space"];

    public static float BayX(int bay) => DoorX + bay * BayWidth;

    /// <summary>A child that stands on the floor, and so is the nearer the lower it is.</summary>
    public static Node AddOnFloor(this Node parent, string name, float x, float y) => parent.AddChild(name, x, y, y);

    /// <summary>A child that shows one sprite of a theme.</summary>
    public static SpriteView AddThemed(this Node parent, string theme, string sprite, float x, float y, int order)
    {
        var view = parent.AddSprite(sprite, $"hall/{theme}#{sprite}", x, y);
        view.Order = order;
        return view;
    }

    public static List<Sprite> InEveryTheme(string sprite) => [.. Themes.Select(theme => Sprite.Named($"hall/{theme}#{sprite}"))];
}
