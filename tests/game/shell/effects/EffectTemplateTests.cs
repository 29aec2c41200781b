/*
 * Plays shipped effects and the components that move stars and particles, and checks them at
 * chosen moments. The constructor brings the Player into the start room; each test then sets up
 * what it needs and lets time run with player.Wait. Because the waits add up, changing one of them
 * shifts the later checks in the same test.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The shipped effects, and the components that move particles and stars.</summary>
public sealed class EffectTemplateTests : IDisposable
{
    private readonly Player player = new();

    public EffectTemplateTests() => player.ReachStartRoom();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(EffectBaseIdType.buLing)]
    [InlineData(EffectBaseIdType.starColor)]
    [InlineData(EffectBaseIdType.smoke_Food)]
    public void AnEffectRunsOutBeforeItIsPooledAndPlaysAgainWhenReused(EffectBaseIdType id)
    {
        var effect = SpawnManager.Instance.CreatEffect(id, null)!.obj!;
        var layers = effect.GetAllBelow<ParticleEmitter>();
        player.Wait(0.95f);
        // The particles must have stopped by 0.95 seconds, and the effect must be out of the tree
        // by 1.05, so it does not vanish while still playing.
        Assert.DoesNotContain(layers, layer => layer.IsPlaying);
        player.Wait(0.1f);
        Assert.False(effect.IsActiveInTree);

        Assert.Same(effect, SpawnManager.Instance.CreatEffect(id, null)!.obj);
        player.Wait(0.2f);
        // A reused effect must start each of its layers again, not only become active.
        Assert.DoesNotContain(layers, layer => layer.Particles.IsEmpty);
    }

    [Fact]
    public void TheDressUpTrailsCrossAsTheyRiseAndStartOverWhenPlayedAgain()
    {
        var sweep = Sparks.AddDressUpStar(Node.CreateRoot("feet"));
        Assert.False(sweep.lPs.IsEmitting);
        sweep.Play();
        player.Wait(0.6f);
        // The second call interrupts a sweep already 0.6 seconds old, so the times below count
        // from here.
        sweep.Play();

        player.Wait(0.25f);
        // A quarter second after the restart the left trail is on the right side and the right one
        // on the left, both at height 2. They climb 8 units in about a second, still emit at 0.75
        // seconds and have stopped by 1.05.
        AssertNear(new(3, 2), sweep.lPs.Node);
        AssertNear(new(-3, 2), sweep.rPs.Node);
        player.Wait(0.5f);
        Assert.True(sweep.lPs.IsEmitting);
        player.Wait(0.3f);
        AssertNear(new(-3, 8), sweep.lPs.Node);
        Assert.False(sweep.lPs.IsEmitting || sweep.rPs.IsEmitting);
    }

    [Fact]
    public void AStarFliesAtItsSpeedAndArrivesOnce()
    {
        var star = Node.CreateRoot("star").Add(new Move_Star { target_Tf = Node.CreateRoot("sky").AddChild("goal", 6, 8) });
        int arrivals = 0;
        star.onMoveFinished += () => arrivals++;

        player.Wait(0.25f);
        // The goal is 10 units away, and (3, 4) is 5 units along the way after 0.25 seconds, so
        // the speed is 20 units a second. Arrival is due at 0.5 seconds, and the long wait after
        // it shows that the callback does not repeat.
        AssertNear(new(3, 4), star.Node);
        player.Wait(1);
        AssertNear(new(6, 8), star.Node);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void RestingParticlesGatherAtTheTargetAndTheirNodeHidesWhenTheyAreGone()
    {
        var node = Node.CreateRoot("dust");
        var dust = node.Add(new ParticleEmitter { Bursts = [new(5)], ShapeSize = new(4), Lifetime = 3 });
        node.Add(new ParMove { target = Node.CreateRoot("purse").AddChild("goal", -5, 4).AsWidget() });

        player.Wait(0.9f);
        // At 0.9 seconds the particles still lie within 2 units of their origin. By 2.9 seconds,
        // just before their lifetime of 3 ends, all five must have reached the target. At 3.2 they
        // are gone and the node is inactive.
        Assert.All(dust.Particles.ToArray(), particle => Assert.InRange(particle.Position.Length(), 0, 2));
        player.Wait(2);
        Assert.Equal(5, dust.Particles.ToArray().Count(particle => Vector2.Distance(particle.Position, new(-5, 4)) < 0.05f));
        player.Wait(0.3f);
        Assert.False(node.Active);
    }

    [Fact]
    public void TappedPropsToggleCreateAndPlayTheirEffects()
    {
        var tap = AddProp(-4, emitter => new ClickPlayEffect { par = emitter, soundType = SoundType.click1 });
        var bell = AddProp(0, emitter => new DownPlayEffect { par = emitter, soundType = SoundType.click1 });
        AddProp(4, _ => new ClickToCreateEffect { effect = new("spark", () => new Node("spark")) });
        player.Step();

        player.Tap(tap);
        Assert.True(tap.IsEmitting);
        player.Tap(tap);
        Assert.False(tap.IsEmitting);

        var finger = player.Press(bell);
        // This prop answers to the press itself, so it is checked before the finger lifts.
        Assert.True(bell.IsEmitting);
        finger.Lift();

        // The tap is half a unit off the prop's centre but inside its circle, which shows that the
        // spark appears under the finger and not at the prop.
        player.Tap(Spot.InWorld(new(4.5f, 0)));
        AssertNear(new(4.5f, 0), player.Find("spark"));
    }

    private static ParticleEmitter AddProp(float x, Func<ParticleEmitter, Component> behaviour)
    {
        var prop = Node.CreateRoot("shelf").AddChild("prop", x);
        prop.AddColliderCircle(1);
        // The emitter loops and does not start by itself, so whether it emits depends on the
        // behaviour under test.
        var emitter = prop.Add(new ParticleEmitter { Loops = true, PlaysOnActivate = false });
        (prop.Add(behaviour(emitter)) as MyCollButton)?.InitAll();
        return emitter;
    }

    private static void AssertNear(Vector2 expected, Node node) =>
        Assert.True(Vector2.Distance(expected, node.Position.Flat()) < 0.2f, $"{node} is at {node.Position}, not {expected}.");
}
