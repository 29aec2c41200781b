namespace PetClinic.Platform.Particles;

/// <summary>One live particle, in its emitter's space or in the world's.</summary>
public record struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;

    /// <summary>The age at which it goes.</summary>
    public float Lifetime;

    /// <summary>A multiple of its sprite's own size.</summary>
    public float Size;

    public float Angle;
    public float Spin;
    public Rgba Colour;
    public Sprite? Sprite;
}
