using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Finds room for rectangles on a square page, shelf by shelf: rows of rectangles of about the same height. Room given
/// back is reused by a rectangle that fills at least half of it.
/// </summary>
internal sealed class ShelfPacker(int side)
{
    public const int Side = 1024;

    /// <summary>A shelf takes rectangles down to this share of its height; lower ones would waste the room above them.</summary>
    private const float LowestOnShelf = 0.7f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly List<SKRectI> freed = [];
    private int bottom;

    /// <summary>Room of at least that size; none if the page is full.</summary>
    public SKRectI? Place(SKSizeI size) => Reused(size) ?? OnShelf(size);

    public void Free(SKRectI cell) => freed.Add(cell);

    private SKRectI? Reused(SKSizeI size)
    {
        for (int i = 0; i < freed.Count; i++)
        {
            var cell = freed[i];
            if (cell.Width >= size.Width && cell.Height >= size.Height && 2L * size.Width * size.Height >= (long)cell.Width * cell.Height)
            {
                freed.RemoveAt(i);
                return cell;
            }
        }

        return null;
    }

    private SKRectI? OnShelf(SKSizeI size)
    {
        if (size.Width > side)
            return null;
        for (int i = 0; i < shelves.Count; i++)
        {
            var (top, height, used) = shelves[i];
            if (size.Height <= height && size.Height >= LowestOnShelf * height && used + size.Width <= side)
            {
                shelves[i] = (top, height, used + size.Width);
                return SKRectI.Create(used, top, size.Width, size.Height);
            }
        }

        if (bottom + size.Height > side)
            return null;
        shelves.Add((bottom, size.Height, size.Width));
        bottom += size.Height;
        return SKRectI.Create(0, bottom - size.Height, size.Width, size.Height);
    }
}
