namespace PetClinic.Game.Treatment;

/// <summary>The twinkles that trail behind a tool while it is held.</summary>
internal static class Sparkles
{
    public static ParticleEmitter Add(Node node, string sprite = "sparkle-gold") => node.Add(new ParticleEmitter
    {
        Sprites = [Sprite.Named($"effects/particles#{sprite}")],
        Loops = true,
        InWorldSpace = true,
        Rate = 12,
        ShapeSize = new(0.8f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.4f, 1.2f),
        Size = (0.25f, 0.45f),
        Gravity = 0,
        SizeOverLife = LifeCurves.Pop,
    });
}
