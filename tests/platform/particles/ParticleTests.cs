/*
 * Runs particle emitters on a stage and counts or locates their particles after a number of
 * frames. The tests treat sixty steps as one second, so rates and lifetimes turn into exact
 * counts. Each test sets up its emitter before the first step, because bursts are born while
 * stepping.
 */
using PetClinic.Platform.Particles;

namespace PetClinic.Platform.Tests.Particles;

/// <summary>When particles are born and where they go.</summary>
public sealed class ParticleTests : TouchBench
{
    [Theory]
    [InlineData(1, 20, 0, 20)]
    [InlineData(2, 12, 1, 25)]
    [InlineData(3, 15, 0, 45)]
    [InlineData(9, 20, 0, 100)]
    public void BurstsEmitExactlyTheirCyclesUpToTheMaximum(int each, int cycles, int extra, int expected)
    {
        // The lifetime of 9 seconds outlasts the 121 steps, so the count is of all births: 2 × 12
        // + 1 = 25, while 9 × 20 = 180 stops at 100.
        var emitter = Room.Add(new ParticleEmitter { Duration = 0.1f, Lifetime = 9 });
        emitter.Bursts = [new(each, Cycles: cycles), new(1, Cycles: extra)];
        Step();
        Assert.Equal(each + extra, emitter.Particles.Length);
        Step(120);

        Assert.Equal((expected, false), (emitter.Particles.Length, emitter.IsEmitting));
    }

    [Fact]
    public void AOneShotCanBeReplayedAtOnceAndItsParticlesRewritten()
    {
        var emitter = Room.Add(new ParticleEmitter { Bursts = [new(3)], Lifetime = 0.5f });
        Step();
        emitter.Play();
        Step();
        Assert.Equal(6, emitter.Particles.Length);

        // Index 4 belongs to the second burst. The other five die after half a second, so only the
        // rewritten one is left.
        emitter.Particles[4] = emitter.Particles[4] with { Lifetime = 150, Position = new(0, 50) };
        Step(60);
        AssertAt(0, 50, Assert.Single(emitter.Particles.ToArray()).Position);
    }

    [Fact]
    public void PlayingAndStoppingReachTheChildrenWhoseParticlesRunOut()
    {
        var parent = Room.Add(new ParticleEmitter { PlaysOnActivate = false });
        var child = Room.AddChild("child").Add(new ParticleEmitter { PlaysOnActivate = false, Rate = 30, Loops = true });
        parent.Play();
        Step(200);
        parent.Stop();
        Assert.InRange(child.Particles.Length, 29, 31);

        // Stopping ends the births only; the child counts as playing until its last particle has
        // died.
        Step(61);
        Assert.False(child.IsPlaying);
    }

    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 5, 2)]
    public void ParticlesFlyInTheEmittersSpaceOrInTheWorlds(bool inWorld, float x, float y)
    {
        (Room.X, Room.LocalAngle) = (5, 90);
        var emitter = Room.Add(new ParticleEmitter { InWorldSpace = inWorld, Direction = 0, Speed = 2, Lifetime = 9 });
        emitter.Emit(1);
        Room.X = -3;
        Step(60);

        // One second at speed 2 gives (2, 0) in the emitter's own space. In world space the
        // particle starts at (5, 0), flies upwards because of the 90 degrees, and ignores the
        // later move to -3.
        AssertAt(x, y, emitter.Particles[0].Position);
    }
}
