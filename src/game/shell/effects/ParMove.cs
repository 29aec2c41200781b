namespace PetClinic.Game.Shell;

/// <summary>After a delay, swings the particles that have no sideways speed towards a widget. Hides when all are gone.</summary>
public sealed class ParMove : Component
{
    public Widget? target;
    public float speed = 5;
    public float delayTime = 1;

    private ParticleEmitter? par;

    public bool ParCanMove { get; private set; }

    /// <summary>Also moves the particles into world space, where the target's position is measured.</summary>
    public void SetTarget(Widget newTarget)
    {
        target = newTarget;
        Node.Require<ParticleEmitter>().InWorldSpace = true;
    }

    protected override void OnCreate() => par = Node.Get<ParticleEmitter>();

    protected override void OnActivate()
    {
        this.ThisDelayCall(delayTime, () => ParCanMove = true);
        if (par is { IsPlaying: false })
            par.Play();
    }

    protected override void OnDeactivate() => ParCanMove = false;

    protected override void OnFrame()
    {
        if (!ParCanMove || !target.IsAlive() || !par.IsAlive())
            return;
        if (par.Particles.IsEmpty)
            Node.Active = false;

        foreach (ref var particle in par.Particles)
        {
            if (particle.Velocity.X == 0)
                particle.Position = Swung(particle.Position, target.Node.Position.Flat(), Math.Min(1, speed * Clock.Delta));
        }
    }

    /// <summary>Blends direction and length, as seen from the origin, so that the way is an arc.</summary>
    private static Vector2 Swung(Vector2 from, Vector2 to, float share)
    {
        if (from == Vector2.Zero || to == Vector2.Zero)
            return Vector2.Lerp(from, to, share);
        float turn = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var direction = Vector2.Transform(Vector2.Normalize(from), Matrix3x2.CreateRotation(turn * share));
        return direction * float.Lerp(from.Length(), to.Length(), share);
    }
}
