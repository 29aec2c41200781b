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
    /// <summary>
    /// What the images may hold while some are unused. The hall on the screen takes about half of it, and a treatment
    /// room a little more; what the room left behind goes first.
    /// </summary>
    internal const long ByteBudget = 48L << 20;

    /// <summary>Images drawn in the latest frame are on the screen, and are never dropped to make room.</summary>
    private const int FramesSpared = 1;
    private const float SmallestLevel = -6;
    private const float LargestLevel = 3;

    /// <summary>An image may be stretched this much, or shrunk to half its size, before a better one is made.</summary>
    private const float AllowedStretch = 1.12f;

    private static readonly TimeSpan frameBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>
    /// Drawings made at the same time, whatever the number of cores. Four fill a new room about as soon as eight did; with
    /// two, the start room lacked a large part of its picture for up to half a second longer. They give way to every other
    /// thread, so on a computer of fewer cores they take only what the graphics driver leaves.
    /// </summary>
    private const int Rasterisers = 4;

    /// <summary>
    /// Drawings handed to the workers and not yet taken in: being drawn, or drawn and waiting for a frame. The rest of what
    /// is ordered waits its turn, and holds no pixels. A frame takes in only what its time allows, so the workers need not
    /// be far ahead of it: unbounded, eight workers had forty drawings, eighteen megabytes, waiting for frames after a room
    /// switch, at the peak of the process's memory. Two for each worker: the one it draws, and one for the next frame.
    /// </summary>
    internal const int MostInHand = 2 * Rasterisers;

    private static readonly TaskScheduler rasterisers = new LowPriorityWorkers("sprite drawing", Rasterisers);

    private readonly Dictionary<(Sprite Sprite, bool Outlined), List<SpriteImage>> images = [];
    private readonly HashSet<(Sprite, bool)> ordered = [];
    private readonly ConcurrentQueue<((Sprite, bool) Key, Task<SpriteImage> Job)> finished = new();
    private readonly Queue<((Sprite, bool) Key, float Level)> notHandedOut = new();
    private readonly bool onWorkers = graphics is not null;
    private int inHand;
    private readonly TexturePages? pages = graphics is null || writer is null ? null : new(graphics, writer);
    private readonly List<((Sprite, bool) Key, SpriteImage Image)> dropOrder = [];
    private long nothingToDropIn = -1;
    private float screenScale = 1;
    private long frame;
    private long frameStarted;
    private long bytes;

    /// <summary>Draws on the workers without a graphics context, keeping what they draw in memory.</summary>
    internal SpriteImageCache(bool onWorkers)
        : this(graphics: null, writer: null) => this.onWorkers = onWorkers;

    public int Count { get; private set; }

    /// <summary>The pixels held, four bytes each.</summary>
    public long Bytes => bytes;

    /// <summary>Since the frame began: images made on the spot, taken in from the workers, their pixels, and images dropped.</summary>
    public (int Rasterised, int TakenIn, long Pixels, int Dropped) Work { get; private set; }

    private bool HasTime => Stopwatch.GetElapsedTime(frameStarted) < frameBudget;

    /// <summary>Takes in what the workers have finished.</summary>
    /// <param name="frameStarted">When the frame's work began, as a stopwatch reading: a frame whose steps took long takes in less.</param>
    public void BeginFrame(float devicePixelsPerScreenPixel, long frameStarted)
    {
        (screenScale, this.frameStarted) = (devicePixelsPerScreenPixel, frameStarted);
        frame++;
        Work = default;
        pages?.BeginIntake();
        while (HasTime && finished.TryDequeue(out var result))
        {
            inHand--;
            // A drawing that failed stays ordered, so that it is reported once.
            if (result.Job.Exception is { } failure)
            {
                Log.Failure(failure.GetBaseException());
            }
            else if (ordered.Remove(result.Key))
            {
                Keep(result.Key, result.Job.Result);
                Work = Work with { TakenIn = Work.TakenIn + 1 };
            }
        }

        while (inHand < MostInHand && notHandedOut.TryDequeue(out var next))
            HandOut(next.Key, next.Level);

        // What was left over the budget while everything in it was on the screen goes once it is not.
        MakeRoom(0);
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

        if (!onWorkers)
            return neededNow ? KeepMadeNow(key, sprite, outlined, level) : null;
        if (best is null && neededNow && HasTime && sprite.IsQuickToDraw(level))
            return KeepMadeNow(key, sprite, outlined, level);
        if (ordered.Add(key))
            Order(key, level);
        return best;
    }

    public void Dispose()
    {
        foreach (var (key, sizes) in images)
        {
            foreach (var image in sizes)
                image.Release(pages);
        }

        images.Clear();
        notHandedOut.Clear();
        (bytes, Count) = (0, 0);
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

    private void Order((Sprite, bool) key, float level)
    {
        if (inHand < MostInHand)
            HandOut(key, level);
        else
            notHandedOut.Enqueue((key, level));
    }

    private void HandOut((Sprite Sprite, bool Outlined) key, float level)
    {
        inHand++;
        Task.Factory.StartNew(() => SpriteImage.Rasterise(key.Sprite, key.Outlined, level), CancellationToken.None, TaskCreationOptions.None, rasterisers)
            .ContinueWith(job => finished.Enqueue((key, job)), TaskScheduler.Default);
    }

    private SpriteImage KeepMadeNow((Sprite, bool) key, Sprite sprite, bool outlined, float level)
    {
        Work = Work with { Rasterised = Work.Rasterised + 1 };
        return Keep(key, SpriteImage.Rasterise(sprite, outlined, level));
    }

    private SpriteImage Keep((Sprite Sprite, bool) key, SpriteImage image)
    {
        MakeRoom(image.Bytes);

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
        Work = Work with { Pixels = Work.Pixels + image.Bytes / 4 };
        return image;
    }

    /// <summary>
    /// Drops the images unused for longest until that many more bytes fit the budget. Dropped before the next ones are
    /// uploaded, a room that is left goes as the next one comes, and the two are never held at once.
    /// </summary>
    private void MakeRoom(long needed)
    {
        if (bytes + needed <= ByteBudget || nothingToDropIn == frame)
            return;
        foreach (var (key, sizes) in images)
        {
            foreach (var image in sizes)
            {
                if (image.LastUsed < frame - FramesSpared)
                    dropOrder.Add((key, image));
            }
        }

        dropOrder.Sort(static (one, other) => one.Image.LastUsed.CompareTo(other.Image.LastUsed));
        foreach (var (key, image) in dropOrder)
        {
            if (bytes + needed <= ByteBudget)
                break;
            Drop(key, image);
        }

        dropOrder.Clear();
        if (bytes + needed > ByteBudget)
            nothingToDropIn = frame;
    }

    private void Drop((Sprite, bool) key, SpriteImage image)
    {
        var sizes = images[key];
        sizes.Remove(image);
        if (sizes.Count == 0)
            images.Remove(key);
        bytes -= image.Bytes;
        Count--;
        Work = Work with { Dropped = Work.Dropped + 1 };
        image.Release(pages);
    }
}
