/*
 * Renders the picture into an alpha-only bitmap of at most 257 pixels a side, scans its rows for
 * non-zero alpha, and maps the box found back to the picture's own units.
 */
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>Finds what a picture really covers by drawing it small. Its own rectangle includes what clips cut away.</summary>
internal static class InkBounds
{
    private const float ProbeSide = 256;

    public static SKRect Of(SKPicture picture)
    {
        var loose = picture.CullRect;
        if (loose.Width <= 0 || loose.Height <= 0)
            return new(-1, -1, 1, 1);

        // Large pictures shrink but small ones are never enlarged: 1024 by 512 gives scale 0.25
        // and a 257 by 129 probe, so the result is only exact to 4 units.
        float scale = Math.Min(1, ProbeSide / Math.Max(loose.Width, loose.Height));
        using var probe = new SKBitmap((int)(loose.Width * scale) + 1, (int)(loose.Height * scale) + 1, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-loose.Left, -loose.Top);
        canvas.DrawPicture(picture);

        // Starts inside out, so the first inked row sets all four edges; right and bottom are
        // exclusive.
        var (left, top, right, bottom) = (probe.Width, probe.Height, 0, 0);
        for (int y = 0; y < probe.Height; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and int first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        // Right stays 0 only if no row held ink.
        return right == 0
            ? loose
            : SKRect.Create(loose.Left + left / scale, loose.Top + top / scale, (right - left) / scale, (bottom - top) / scale);
    }
}
