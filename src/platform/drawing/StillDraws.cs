using System.Runtime.InteropServices;
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Which of a frame's first draws, up to a cut, a picture of its back can stand for, and where they differ from that
/// picture. A draw can be kept once it has been drawn alike, in the same clip, for a while. Where anything else is drawn
/// before the cut, or a kept draw is no longer drawn, the frame up to the cut is drawn again over the picture, in its order,
/// within rectangles round those places; everything after the cut is drawn over that as it comes. So a client coming in
/// behind the door frame costs the walls round the client, and the clients waiting in front of the furniture cost
/// themselves. The cut is put where the least is left to draw.
/// </summary>
internal sealed class StillDraws
{
    /// <summary>How long a draw must have stayed the same before it is kept: half a second at sixty frames.</summary>
    public const int SteadyFrames = 30;

    /// <summary>How far smoothing and the edges' softening may reach outside a draw's rectangle, in pixels.</summary>
    private const float Bleed = 2;

    /// <summary>Places this close, in pixels, are drawn again within one rectangle: each rectangle costs a pass over the draws.</summary>
    private const float Joined = 16;

    /// <summary>More rectangles than this are joined however far apart they lie.</summary>
    private const int MostRectangles = 12;

    /// <summary>How many places to cut, after the first, are weighed when a picture is chosen.</summary>
    private const int CutsWeighed = 6;

    private readonly List<Step> steps = [];
    private readonly List<SKRect> different = [];
    private Dictionary<StillKey, long> since = [];
    private Dictionary<StillKey, long> sinceBefore = [];
    private long frame;

    /// <summary>One step of the frame: a draw, or a change of clip, which goes with the draws after it.</summary>
    private struct Step
    {
        public StillKey Key;
        public SKRect Bounds;
        public bool IsDraw;
        public bool IsSteady;
        public bool InPicture;

        /// <summary>How many of the view's pixels the draw covers, at most.</summary>
        public float Area;
    }

    /// <summary>Where the frame differs from the picture, as <see cref="Match"/> or <see cref="Choose"/> found it.</summary>
    public IReadOnlyList<SKRect> Different => different;

    /// <summary>How many draws of the frame come from the picture.</summary>
    public int FromPicture { get; private set; }

    /// <summary>The first step drawn as it comes, after the picture and the places drawn again.</summary>
    public int Cut { get; private set; }

    /// <summary>About how many pixels are drawn over the picture: again in the places that differ, and after the cut.</summary>
    public float Cost { get; private set; }

    /// <summary>About how many pixels drawing the whole frame without a picture takes.</summary>
    public float FullCost { get; private set; }

    /// <summary>Takes in the frame's steps; a frame of another shape than the one before starts every draw afresh.</summary>
    public void Measure(List<DrawCommand> drawing, bool shapeChanged, SKRect view)
    {
        frame++;
        (since, sinceBefore) = (sinceBefore, since);
        since.Clear();
        if (shapeChanged)
            sinceBefore.Clear();

        steps.Clear();
        DrawCommand clip = default;
        int clipDepth = 0;
        foreach (var command in CollectionsMarshal.AsSpan(drawing))
        {
            if (command.Kind == DrawKind.Unclip)
                (clip, clipDepth) = (default, 0);
            else if (command.Kind == DrawKind.Clip)
                (clip, clipDepth) = (command, clipDepth + 1);

            if (command.IsClip)
            {
                steps.Add(default);
                continue;
            }

            // Within nested clips a draw is told apart by the outermost one alone, so it is never kept there.
            var key = new StillKey(command, clip);
            long first = sinceBefore.Remove(key, out long before) ? before : frame;
            if (!since.TryAdd(key, first))
                first = since[key];
            var bounds = DeviceBounds(command);
            steps.Add(new Step
            {
                Key = key,
                Bounds = bounds,
                IsDraw = true,
                IsSteady = clipDepth <= 1 && frame - first >= SteadyFrames,
                Area = AreaOf(SKRect.Intersect(bounds, view)),
            });
        }

        FullCost = 0;
        foreach (var step in CollectionsMarshal.AsSpan(steps))
            FullCost += step.Area;
    }

    public bool IsDraw(int index) => steps[index].IsDraw;

    public bool InPicture(int index) => steps[index].InPicture;

    public SKRect Bounds(int index) => steps[index].Bounds;

    /// <summary>
    /// Marks the draws that the picture of those draws stands for: the ones drawn in the same order as in the picture, up to
    /// the last of them. Every other draw before that, and every kept one that is not drawn in that order, marks a place
    /// where the frame differs.
    /// </summary>
    /// <param name="view">Where the frame is seen.</param>
    public void Match(List<KeptDraw> kept, Dictionary<StillKey, int> keptAt, SKRect view)
    {
        different.Clear();
        FromPicture = 0;
        int next = 0, cut = 0;
        var all = CollectionsMarshal.AsSpan(steps);
        for (int i = 0; i < all.Length; i++)
        {
            ref var step = ref all[i];
            step.InPicture = false;
            if (!step.IsDraw || next == kept.Count)
                continue;
            // Mostly the next kept draw is what is drawn next.
            int at = step.Key == kept[next].Key ? next : keptAt.GetValueOrDefault(step.Key, -1);
            if (at >= next)
            {
                for (; next < at; next++)
                    Differs(kept[next].Bounds, view);
                step.InPicture = true;
                FromPicture++;
                next++;
                cut = i + 1;
            }
        }

        for (; next < kept.Count; next++)
            Differs(kept[next].Bounds, view);
        for (int i = 0; i < cut; i++)
        {
            if (all[i].IsDraw && !all[i].InPicture)
                Differs(all[i].Bounds, view);
        }

        Cost = CostOf(cut);
        Cut = cut;
    }

    /// <summary>
    /// Marks the draws that a picture taken now would stand for, and the places where the frame would differ: for the cut
    /// that leaves the least to draw, among the one before the first draw that is not steady and those before each later
    /// run of such draws.
    /// </summary>
    public void Choose(SKRect view)
    {
        int best = 0;
        float bestCost = float.PositiveInfinity;
        int weighed = 0;
        var all = CollectionsMarshal.AsSpan(steps);
        for (int i = 0; i <= all.Length && weighed <= CutsWeighed; i++)
        {
            bool runStarts = i == all.Length || (all[i].IsDraw && !all[i].IsSteady && (i == 0 || !all[i - 1].IsDraw || all[i - 1].IsSteady));
            if (!runStarts)
                continue;
            weighed++;
            MarkUpTo(i, view);
            if (Cost < bestCost)
                (best, bestCost) = (i, Cost);
        }

        MarkUpTo(best, view);
    }

    /// <summary>Marks the steady draws before the cut as coming from the picture, and the others before it as differing.</summary>
    private void MarkUpTo(int cut, SKRect view)
    {
        different.Clear();
        FromPicture = 0;
        var all = CollectionsMarshal.AsSpan(steps);
        for (int i = 0; i < all.Length; i++)
        {
            ref var step = ref all[i];
            step.InPicture = i < cut && step.IsDraw && step.IsSteady;
            if (step.InPicture)
                FromPicture++;
            else if (i < cut && step.IsDraw)
                Differs(step.Bounds, view);
        }

        Cost = CostOf(cut);
        Cut = cut;
    }

    /// <summary>What is drawn over the picture: the places that differ, with every draw before the cut that reaches into them, and all after the cut.</summary>
    private float CostOf(int cut)
    {
        var all = CollectionsMarshal.AsSpan(steps);
        float cost = 0;
        foreach (var place in CollectionsMarshal.AsSpan(different))
        {
            cost += AreaOf(place);
            for (int i = 0; i < cut; i++)
            {
                if (all[i].IsDraw && all[i].Bounds.IntersectsWith(place))
                    cost += AreaOf(SKRect.Intersect(all[i].Bounds, place));
            }
        }

        for (int i = cut; i < all.Length; i++)
            cost += all[i].Area;
        return cost;
    }

    private static float AreaOf(SKRect rectangle) => rectangle.IsEmpty ? 0 : rectangle.Width * rectangle.Height;

    /// <summary>The draws marked as coming from the picture, in their order.</summary>
    public void CopyMarked(List<KeptDraw> into, Dictionary<StillKey, int> at)
    {
        into.Clear();
        at.Clear();
        foreach (var step in CollectionsMarshal.AsSpan(steps))
        {
            if (step.InPicture && at.TryAdd(step.Key, into.Count))
                into.Add(new(step.Key, step.Bounds));
        }
    }

    /// <summary>Adds a place where the frame differs from the picture, joined with those it touches.</summary>
    private void Differs(SKRect bounds, SKRect view)
    {
        var place = SKRect.Intersect(bounds, view);
        if (place.IsEmpty)
            return;
        place = SKRectI.Ceiling(place, outwards: true);
        for (int i = 0; i < different.Count; i++)
        {
            if (!SKRect.Inflate(different[i], Joined, Joined).IntersectsWith(place))
                continue;
            place = SKRect.Union(place, different[i]);
            different.RemoveAt(i);
            i = -1;
        }

        if (different.Count == MostRectangles)
        {
            place = SKRect.Union(place, different[^1]);
            different.RemoveAt(different.Count - 1);
            Differs(place, view);
            return;
        }

        different.Add(place);
    }

    /// <summary>Where on the surface the draw may change pixels.</summary>
    private static SKRect DeviceBounds(in DrawCommand command)
    {
        var (m, r) = (command.Matrix, command.Area);
        float x0 = m.ScaleX * r.Left + m.SkewX * r.Top + m.TransX, y0 = m.SkewY * r.Left + m.ScaleY * r.Top + m.TransY;
        float x1 = m.ScaleX * r.Right + m.SkewX * r.Top + m.TransX, y1 = m.SkewY * r.Right + m.ScaleY * r.Top + m.TransY;
        float x2 = m.ScaleX * r.Left + m.SkewX * r.Bottom + m.TransX, y2 = m.SkewY * r.Left + m.ScaleY * r.Bottom + m.TransY;
        float x3 = m.ScaleX * r.Right + m.SkewX * r.Bottom + m.TransX, y3 = m.SkewY * r.Right + m.ScaleY * r.Bottom + m.TransY;
        return new SKRect(
            Math.Min(Math.Min(x0, x1), Math.Min(x2, x3)) - Bleed,
            Math.Min(Math.Min(y0, y1), Math.Min(y2, y3)) - Bleed,
            Math.Max(Math.Max(x0, x1), Math.Max(x2, x3)) + Bleed,
            Math.Max(Math.Max(y0, y1), Math.Max(y2, y3)) + Bleed);
    }
}

/// <summary>
/// A draw as a picture can hold it: what it draws, and the clip it is drawn in. What it draws is the image itself, and not
/// only the part of a texture it is drawn from: a picture outlives the images it holds, and a cell of a shared page that
/// one of them gave back may hold another image of the same size, drawn at the same place. Its hash is worked out once,
/// since each draw is looked up several times a frame.
/// </summary>
internal readonly struct StillKey(DrawCommand draw, DrawCommand clip) : IEquatable<StillKey>
{
    private readonly int hash = HashCode.Combine(draw, clip);

    public DrawCommand Draw { get; } = draw;

    public DrawCommand Clip { get; } = clip;

    public static bool operator ==(StillKey left, StillKey right) => left.Equals(right);

    public static bool operator !=(StillKey left, StillKey right) => !left.Equals(right);

    public bool Equals(StillKey other) => hash == other.hash && Draw == other.Draw && Clip == other.Clip;

    public override bool Equals(object? other) => other is StillKey key && Equals(key);

    public override int GetHashCode() => hash;
}

/// <summary>A draw that a picture holds, and where it lies.</summary>
internal readonly record struct KeptDraw(StillKey Key, SKRect Bounds);
