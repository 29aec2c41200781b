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

    /// <summary>One frame of drawing those sprites; answers the images drawn.</summary>
    private static SpriteImage[] Draw(SpriteImageCache cache, (string Address, float Scale)[] sprites)
    {
        cache.BeginFrame(1, Stopwatch.GetTimestamp());
        return [.. sprites.Select(sprite => cache.Get(Sprite.Named(sprite.Address), outlined: false, sprite.Scale, neededNow: true)!)];
    }
}
