namespace PetClinic.Game.Shell;

/// <summary>Lays out the effects of the effect table. Each sorts as one and returns to the pool after a second.</summary>
public static class EffectTemplates
{
    /// <summary>Above the zoomed views and the tools; panels raise their own effects further.</summary>
    private const int Order = 100;

    /// <summary>The golden twinkle of something done well.</summary>
    public static Node BuLing() => Effect(
        "buLing",
        Sparks.Flash("glow", 3, Rgba.Hex(0xFFF2B0)),
        Sparks.Flash("ring", 2.2f, Rgba.White),
        Sparks.Scatter(7, reach: 1.5f, (0.38f, 0.62f), Sparks.Sprites("star-gold")),
        Sparks.Scatter(10, reach: 1.3f, (0.3f, 0.6f), Sparks.Sprites("sparkle-gold", "sparkle")));

    /// <summary>Stars in every colour.</summary>
    public static Node StarColor() => Effect(
        "starColor",
        Sparks.Flash("ring", 2.4f, Rgba.White),
        Sparks.Scatter(12, reach: 1.7f, (0.14f, 0.22f), Sparks.Sprites("dot"), Sparks.Rainbow),
        Sparks.Scatter(14, reach: 1.9f, (0.4f, 0.7f), Sparks.Sprites("star"), Sparks.Rainbow));

    /// <summary>The puff in which a mouthful vanishes, with a few hearts rising from it.</summary>
    public static Node SmokeFood()
    {
        var hearts = Sparks.Scatter(3, reach: 1.3f, (0.36f, 0.5f), Sparks.Sprites("heart-pink"));
        (hearts.Direction, hearts.Gravity, hearts.Spin, hearts.ShapeSize) = ((20, 160), -4, 0, new(1.2f, 0.2f));
        return Effect("smoke_Food", Sparks.Scatter(8, reach: 0.7f, (0.5f, 0.85f), Sparks.Sprites("puff")), hearts);
    }

    private static Node Effect(string name, params ParticleEmitter[] layers)
    {
        var node = new Node(name);
        node.Add(new SortGroup { Order = Order });
        foreach (var layer in layers)
            node.AddChild("particles").Add(layer);
        node.Add(new Effect());
        return node;
    }
}
