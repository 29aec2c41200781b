using System.Diagnostics;
using PetClinic.Platform.Drawing;

namespace PetClinic.Platform.Tests;

public sealed class SpriteImageCacheTests : CoreTest
{
    // Two rooms of screen-sized backgrounds, a third of the budget each at these sizes: either fits, both do not.
    private static readonly (string Address, float Scale)[] left = [("start/street#street", 1.42f), ("treatment/room#bg", 1)];
    private static readonly (string Address, float Scale)[] next = [("hall/dressing-room#room", 1.42f), ("loading/overlay#backdrop", 1)];

    [Fact]
    public void ARoomThatIsLeftGivesWayToTheNextAndNothingOnTheScreenIsDropped()
    {
        using var cache = new SpriteImageCache(graphics: null, writer: null);
        for (int frame = 0; frame < 3; frame++)
            Draw(cache, left);

        // The frame of the switch, which builds the next room and shows neither.
        Draw(cache, []);
        var shown = Draw(cache, next);
        Assert.True(cache.Bytes <= SpriteImageCache.ByteBudget, $"{cache.Bytes >> 20} MB held after the switch");
        Assert.Equal(shown, Draw(cache, next));
        Assert.Equal(0, cache.Work.Rasterised);

        // Both at once are over the budget, and stay: each is on the screen.
        shown = Draw(cache, [.. left, .. next]);
        Assert.Equal(shown, Draw(cache, [.. left, .. next]));
        Assert.Equal(0, cache.Work.Rasterised);
        Assert.True(cache.Bytes > SpriteImageCache.ByteBudget);
    }

    [Fact]
    public void FewOfTheDrawingsOrderedAtOnceWaitInPixelsForAFrameToTakeThemIn()
    {
        var icons = Sprite.AllAddresses().Where(address => address.StartsWith("ui/", StringComparison.Ordinal))
            .Take(2 * SpriteImageCache.MostInHand).Select(address => (address, 0.5f));
        (string Address, float Scale)[] room = [.. left, .. next, .. icons];
        using var cache = new SpriteImageCache(onWorkers: true);

        // A room switch orders every image at once. The workers have time to draw all of them before each frame, and each
        // frame has time to take in all that is finished: what a frame takes in is what waited for it in pixels.
        var frames = new List<(int TakenIn, long Pixels)>();
        var waited = Stopwatch.StartNew();
        for (int frame = 0; cache.Count < room.Length && waited.Elapsed < TimeSpan.FromSeconds(30); frame++)
        {
            cache.BeginFrame(1, Stopwatch.GetTimestamp());
            frames.Add((cache.Work.TakenIn, cache.Work.Pixels));
            foreach (var (address, scale) in room)
                cache.Get(Sprite.Named(address), outlined: false, scale, neededNow: false);
            Thread.Sleep(frame == 0 ? 1000 : 20);
        }

        Assert.Equal(room.Length, cache.Count);
        Assert.All(frames, work => Assert.True(
            work.TakenIn <= SpriteImageCache.MostInHand, $"{work.TakenIn} drawings of {4 * work.Pixels >> 20} MB waited for one frame"));
    }

    /// <summary>One frame of drawing those sprites; answers the images drawn.</summary>
    private static SpriteImage[] Draw(SpriteImageCache cache, (string Address, float Scale)[] sprites)
    {
        cache.BeginFrame(1, Stopwatch.GetTimestamp());
        return [.. sprites.Select(sprite => cache.Get(Sprite.Named(sprite.Address), outlined: false, sprite.Scale, neededNow: true)!)];
    }
}
