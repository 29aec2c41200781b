namespace PetClinic.Game.Shell;

/// <summary>
/// The particle looks that rooms share. Each call makes a new emitter, in world units, that plays when it is activated:
/// <c>room.AddChild("ClickHint").Add(Sparks.TapRipple(loops: true))</c>.
/// </summary>
public static class Sparks
{
    /// <summary>The game's palette, for tinting the white sprites.</summary>
    public static Rgba[] Rainbow =>
        [Rgba.Hex(0xFF8FA5), Rgba.Hex(0xFFD25E), Rgba.Hex(0x7BD88F), Rgba.Hex(0x6CC4F2), Rgba.Hex(0xB79CF0), Rgba.Hex(0xFFB65E)];

    /// <summary>Sprites of the sheet effects/particles, by id.</summary>
    public static Sprite[] Sprites(params string[] ids) => [.. ids.Select(id => Sprite.Named($"effects/particles#{id}"))];

    /// <summary>One burst that flies out to about <paramref name="reach"/>, slows down and shrinks away.</summary>
    public static ParticleEmitter Scatter(int count, float reach, Between size, Sprite[] sprites, Rgba[]? colours = null) => new()
    {
        Sprites = sprites,
        Colours = colours ?? [],
        Bursts = [new(count)],
        Duration = 0.1f,
        Lifetime = (0.6f, 0.85f),
        Speed = (reach * 2.6f, reach * 5),
        Drag = 4.5f,
        Size = size,
        Angle = (-25, 25),
        Spin = (-90, 90),
        SizeOverLife = LifeCurves.Pop,
    };

    /// <summary>One sprite that swells to <paramref name="size"/> and fades.</summary>
    public static ParticleEmitter Flash(string sprite, float size, Rgba colour, float seconds = 0.45f) => new()
    {
        Sprites = Sprites(sprite),
        Colour = colour,
        Bursts = [new(1)],
        Duration = 0.1f,
        Lifetime = seconds,
        Size = size,
        SizeOverLife = new((0, 0.15f), (0.4f, 0.8f), (1, 1)),
        AlphaOverLife = new((0, 1), (0.35f, 1), (1, 0)),
    };

    /// <summary>Rings that spread from a point to touch.</summary>
    public static ParticleEmitter TapRipple(bool loops)
    {
        var rings = Flash("ring", 1.7f, Rgba.Hex(0xFFC93C), seconds: 0.8f);
        (rings.Bursts, rings.Loops, rings.Duration) = ([new(1, Cycles: 2, Interval: 0.25f)], loops, 1.1f);
        return rings;
    }

    /// <summary>Sparkles that keep twinkling all over an area.</summary>
    public static ParticleEmitter Glitter(Vector2 area, float perSecond) => new()
    {
        Sprites = Sprites("sparkle", "sparkle", "sparkle-gold"),
        Loops = true,
        WarmUpSeconds = 1,
        Rate = perSecond,
        Shape = EmitterShape.Box,
        ShapeSize = area,
        Lifetime = (0.8f, 1.3f),
        Size = (0.3f, 0.6f),
        Spin = (-30, 30),
        SizeOverLife = LifeCurves.Twinkle,
    };

    /// <summary>Stars that come and go as they drift upward. Its owner gives it the size of the screen.</summary>
    public static ParticleEmitter StarField()
    {
        var stars = Glitter(Vector2.One, perSecond: 14);
        stars.Sprites = Sprites("star-gold", "sparkle", "sparkle-gold", "heart-pink");
        (stars.Lifetime, stars.WarmUpSeconds, stars.Direction, stars.Speed) = ((1.6f, 2.4f), 2, 90, (0.2f, 0.5f));
        return stars;
    }

    /// <summary>The star sweep of a change of clothes, on a new child that stands at the feet of whoever changes.</summary>
    public static PS_DressUpStar AddDressUpStar(Node parent, string name = "dressUpStar")
    {
        var node = new Node(name);
        var (left, right) = (node.AddChild("lPs").Add(Trail()), node.AddChild("rPs").Add(Trail()));
        var sweep = node.Add(new PS_DressUpStar { lPs = left, rPs = right });
        parent.AddChild(node);
        return sweep;
    }

    private static ParticleEmitter Trail() => new()
    {
        Sprites = Sprites("star", "star", "sparkle"),
        Colours = Rainbow,
        PlaysOnActivate = false,
        Loops = true,
        InWorldSpace = true,
        RatePerUnit = 3.5f,
        ShapeSize = new(0.5f),
        Lifetime = (0.35f, 0.6f),
        Speed = (0.2f, 0.8f),
        Size = (0.25f, 0.6f),
        Spin = (-160, 160),
        SizeOverLife = LifeCurves.Pop,
    };
}
