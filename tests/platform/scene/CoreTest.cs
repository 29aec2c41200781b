/*
 * Gives a test its own headless stage in a temporary folder, frames that pass only through Step,
 * and a list of notes to compare. Nodes and the clock are reached through static members, so the
 * stage is built in the constructor, before a derived test creates its first node.
 */
using PetClinic.Platform.Devices;
using PetClinic.Platform.Scene;

namespace PetClinic.Platform.Tests;

/// <summary>A test on an empty stage that notes what happens, in order.</summary>
public abstract class CoreTest : IDisposable
{
    private readonly TempFolder folder = new();

    protected CoreTest(bool strict = true) => Stage = new(Machine.Headless(folder.Path), new() { Strict = strict });

    protected Stage Stage { get; }

    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        // The stage goes first, since its machine was given the folder's path.
        Stage.Dispose();
        folder.Dispose();
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    /// <summary>
    /// Reports its life cycle through Hook. The public fields give copying something to carry over
    /// or to redirect.
    /// </summary>
    protected sealed class Probe : Component
    {
        public Action<string>? Hook;
        public Node? Friend;
        public List<Node> Friends = [];

        public int Frames { get; private set; }

        protected override void OnCreate() => Hook?.Invoke("create");

        protected override void OnStart() => Hook?.Invoke("start");

        protected override void OnFrame()
        {
            // Counted before the hook is called, so a hook that throws does not lose the frame.
            Frames++;
            Hook?.Invoke("frame");
        }

        protected override void OnDestroy() => Hook?.Invoke("destroy");
    }
}
