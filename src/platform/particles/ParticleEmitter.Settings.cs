namespace PetClinic.Platform.Particles;

// What a template sets, and how a new particle follows from it. Times are seconds and angles degrees.
public sealed partial class ParticleEmitter
{
    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle is tinted with one of these, if there are any, and with <see cref="Visual.Colour"/>.</summary>
    public Rgba[] Colours { get; set; } = [];

    public bool PlaysOnActivate { get; set; } = true;
    public bool Loops { get; set; }

    /// <summary>The length of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>It first appears as if it had been playing for this long.</summary>
    public float WarmUpSeconds { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each world unit that the node moves, for trails.</summary>
    public float RatePerUnit { get; set; }

    public List<Burst> Bursts { get; set; } = [];
    public int MaxCount { get; set; } = 100;

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool InWorldSpace { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The shape's width and height; zero is a point.</summary>
    public Vector2 ShapeSize { get; set; }

    /// <summary>The heading, 0 to the right and 90 up. Without one, particles fly outward from the centre.</summary>
    public Between? Direction { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>A multiple of the sprite's own size.</summary>
    public Between Size { get; set; } = 1;

    public Between Angle { get; set; }
    public Between Spin { get; set; }

    /// <summary>The downward pull in units a second squared; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed each second.</summary>
    public float Drag { get; set; }

    /// <summary>A factor over a particle's life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor over a particle's life, from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>The tint that a particle gradually takes on.</summary>
    public Rgba EndTint { get; set; } = Rgba.White;

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private Particle NewParticle(Random dice)
    {
        var outward = Heading(dice.NextSingle() * 360);
        var particle = new Particle
        {
            Position = PointInShape(outward, dice) * ShapeSize / 2,
            Velocity = (Direction is { } direction ? Heading(direction.Draw(dice)) : outward) * Speed.Draw(dice),
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice),
            Angle = Angle.Draw(dice),
            Spin = Spin.Draw(dice),
            Colour = Colours.Length == 0 ? Rgba.White : Colours[dice.Next(Colours.Length)],
            Sprite = Sprites.Length == 0 ? null : Sprites[dice.Next(Sprites.Length)],
        };
        return InWorldSpace ? InWorld(particle) : particle;
    }

    private Vector2 PointInShape(Vector2 outward, Random dice) => Shape switch
    {
        EmitterShape.Disc => outward * MathF.Sqrt(dice.NextSingle()),
        EmitterShape.Ring => outward,
        _ => new Vector2(dice.NextSingle(), dice.NextSingle()) * 2 - Vector2.One,
    };

    private Particle InWorld(Particle particle) => particle with
    {
        Position = Vector2.Transform(particle.Position, Node.ToWorld),
        Velocity = Vector2.TransformNormal(particle.Velocity, Node.ToWorld),
        Size = particle.Size * Math.Abs(Node.WorldScale.Y),
    };
}
