using System.Runtime.InteropServices;

namespace PetClinic.Platform.Particles;

/// <summary>
/// Emits, moves and draws particles. Like a sprite it is measured in its node's units, a hundred sprite pixels to each,
/// so under a canvas its node is scaled by 100. Its settings are in the other half of the class.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private readonly List<Particle> particles = [];
    private float time;
    private float owed;
    private Vector2? lastPlace;

    public bool IsEmitting { get; private set; }

    /// <summary>It emits, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, to read and to change. Valid until the frame's late hooks.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts it and the emitters below it from their beginning. One that is emitting just goes on.</summary>
    public void Play() => ForEachBelow(Node, static emitter => emitter.Begin());

    /// <summary>Ends its emission and that of the emitters below it. Live particles run out.</summary>
    public void Stop() => ForEachBelow(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes its live particles and those of the emitters below it.</summary>
    public void Clear() => ForEachBelow(Node, static emitter => emitter.particles.Clear());

    /// <summary>Emits particles now, playing or not, as far as <see cref="MaxCount"/> allows.</summary>
    public void Emit(int count)
    {
        particles.EnsureCapacity(MaxCount);
        for (; count > 0 && particles.Count < MaxCount; count--)
            particles.Add(NewParticle(Stage.Current.CosmeticRandom));
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
            Begin();
    }

    protected override void OnStart()
    {
        for (float warmed = 0; warmed < WarmUpSeconds; warmed += Stage.StepSeconds)
            Advance(Stage.StepSeconds);
    }

    protected override void OnLateFrame() => Advance(Clock.Delta);

    protected override void OnDeactivate()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        var toWorld = InWorldSpace ? Matrix3x2.Identity : Node.ToWorld;
        foreach (ref readonly var particle in Particles)
        {
            if (particle.Sprite is null)
                continue;
            float life = particle.Age / particle.Lifetime;
            float scale = particle.Size * (SizeOverLife?.At(life) ?? 1) / Geometry.PixelsPerUnit;
            var colour = particle.Colour * Colour * Rgba.Lerp(Rgba.White, EndTint, life);
            colour = colour with { A = colour.A * (AlphaOverLife?.At(life) ?? 1) };
            painter.Draw(particle.Sprite, Geometry.Placement(particle.Position, particle.Angle, new(scale)) * toWorld, colour);
        }
    }

    private static void ForEachBelow(Node node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }

        foreach (var child in node.Children)
            ForEachBelow(child, act);
    }

    private void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, time, owed, lastPlace) = (true, 0, 0, null);
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting)
            Emit(Streamed(seconds) + Bursted(seconds));
    }

    private void MoveParticles(float seconds)
    {
        float speedKept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * speedKept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private int Streamed(float seconds)
    {
        var place = Node.Position.Flat();
        if (time < Duration)
            owed += Rate * seconds + RatePerUnit * Vector2.Distance(lastPlace ?? place, place);
        lastPlace = place;
        int due = (int)owed;
        owed -= due;
        return due;
    }

    /// <summary>
    /// Moves the clock on. A round lasts until its last burst is out, even beyond its duration. A single round of
    /// nothing but bursts ends with them, so that it can be played again at once.
    /// </summary>
    private int Bursted(float seconds)
    {
        var (due, burstsLeft, later) = (0, false, time + seconds);
        foreach (var burst in Bursts)
        {
            due += burst.CountBefore(later) - burst.CountBefore(time);
            burstsLeft |= burst.LastTime >= later;
        }

        time = later;
        bool isOneShot = !Loops && Rate == 0 && RatePerUnit == 0;
        if (!burstsLeft && (time >= Duration || isOneShot))
            (time, IsEmitting) = (0, Loops);
        return due;
    }
}
