using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Keeps sprites as images of about the size they are shown at. For a window (given a graphics context) it keeps
/// frames short by rasterising on worker threads; without one, every image is exact and made on the spot.
/// </summary>
internal sealed class SpriteImageCache(GRContext? graphics, ITextureWriter? writer) : IDisposable
{
    private const long ByteBudget = 56L << 20;
    private const int FramesKeptAtLeast = 120;
    private const float SmallestLevel = -6;
    private const float LargestLevel = 3;

    /// <summary>An image may be stretched this much, or shrunk to half its size, before a better one is made.</summary>
    private const float AllowedStretch = 1.12f;

    private static readonly TimeSpan frameBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// Drawings made at the same time. More would come sooner after a room switch, but each holds its pixels twice while it
    /// is made, and the cores they take are the ones a software graphics driver draws the frames with.
    /// </summary>
    private static readonly TaskScheduler rasterisers = new LowPriorityWorkers("sprite drawing", Math.Max(2, Environment.ProcessorCount / 4));

    private readonly Dictionary<(Sprite Sprite, bool Outlined), List<SpriteImage>> images = [];
    private readonly HashSet<(Sprite, bool)> ordered = [];
    private readonly ConcurrentQueue<((Sprite, bool) Key, Task<SpriteImage> Job)> finished = new();
    private readonly TexturePages? pages = graphics is null || writer is null ? null : new(graphics, writer);
    private float screenScale = 1;
    private long frame;
    private long frameStarted;
    private long bytes;

    public int Count { get; private set; }

    private bool HasTime => Stopwatch.GetElapsedTime(frameStarted) < frameBudget;

    /// <summary>Takes in what the workers have finished, and drops images that have long been unused.</summary>
    /// <param name="frameStarted">When the frame's work began, as a stopwatch reading: a frame whose steps took long takes in less.</param>
    public void BeginFrame(float devicePixelsPerScreenPixel, long frameStarted)
    {
        (screenScale, this.frameStarted) = (devicePixelsPerScreenPixel, frameStarted);
        frame++;
        pages?.BeginIntake();
        while (HasTime && finished.TryDequeue(out var result))
        {
            // A drawing that failed stays ordered, so that it is reported once.
            if (result.Job.Exception is { } failure)
                Log.Failure(failure.GetBaseException());
            else if (ordered.Remove(result.Key))
                Keep(result.Key, result.Job.Result);
        }

        if (bytes > ByteBudget && frame % FramesKeptAtLeast == 0)
            DropUnusedSince(frame - FramesKeptAtLeast);
    }

    /// <summary>The best image there is for that many device pixels per sprite pixel; none while the first is being made.</summary>
    public SpriteImage? Get(Sprite sprite, bool outlined, float scale, bool neededNow)
    {
        var key = (sprite, outlined);
        float level = LevelFor(scale);
        var best = Nearest(key, level);
        best?.LastUsed = frame;
        if (best is not null && (best.Scale == level || (best.Scale * AllowedStretch >= scale && best.Scale <= 2 * scale)))
            return best;

        if (graphics is null)
            return neededNow ? Keep(key, SpriteImage.Rasterise(sprite, outlined, level)) : null;
        if (best is null && neededNow && HasTime && sprite.IsQuickToDraw(level))
            return Keep(key, SpriteImage.Rasterise(sprite, outlined, level));
        if (ordered.Add(key))
            Order(key, level);
        return best;
    }

    public void Dispose()
    {
        DropUnusedSince(long.MaxValue);
        pages?.Dispose();
    }

    /// <summary>Sizes come in steps of √2 from the screen's own, so that a growing sprite is not redrawn every frame.</summary>
    private float LevelFor(float scale)
    {
        float level = MathF.Ceiling(2 * MathF.Log2(scale / screenScale / AllowedStretch));
        return screenScale * MathF.Pow(2, Math.Clamp(level, SmallestLevel, LargestLevel) / 2);
    }

    private SpriteImage? Nearest((Sprite, bool) key, float level)
    {
        if (!images.TryGetValue(key, out var sizes))
            return null;
        SpriteImage? nearest = null;
        foreach (var image in sizes)
        {
            if (nearest is null || Misfit(image, level) < Misfit(nearest, level))
                nearest = image;
        }

        return nearest;
    }

    // Too coarse is worse than too fine.
    private static float Misfit(SpriteImage image, float level) => image.Scale < level ? 2 * level / image.Scale : image.Scale / level;

    private void Order((Sprite Sprite, bool Outlined) key, float level) =>
        Task.Factory.StartNew(() => SpriteImage.Rasterise(key.Sprite, key.Outlined, level), CancellationToken.None, TaskCreationOptions.None, rasterisers)
            .ContinueWith(job => finished.Enqueue((key, job)), TaskScheduler.Default);

    private SpriteImage Keep((Sprite Sprite, bool) key, SpriteImage image)
    {
        // Shared, an image has clear pixels round it. That suits a drawing with a clear margin of its own, and not one
        // cut off at its box, a tile or a sliced panel, whose edge pixels must carry on to its edge.
        if (graphics is not null)
            image.Upload(graphics, key.Sprite.HasExactBounds ? null : pages);

        if (!images.TryGetValue(key, out var sizes))
            images[key] = sizes = [];
        sizes.Add(image);
        image.LastUsed = frame;
        bytes += image.Bytes;
        Count++;
        return image;
    }

    private void DropUnusedSince(long oldestKept)
    {
        foreach (var (key, sizes) in images)
        {
            for (int i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUsed >= oldestKept)
                    continue;
                bytes -= sizes[i].Bytes;
                Count--;
                sizes[i].Release(pages);
                sizes.RemoveAt(i);
            }

            if (sizes.Count == 0)
                images.Remove(key);
        }
    }
}
