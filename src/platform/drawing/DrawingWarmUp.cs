using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Draws one small sample of each kind of step that the rooms hand to the canvas, so that the graphics driver compiles the
/// code for each before the first real frame. A kind first drawn in the middle of play costs that frame its compiling: a
/// sprite cut by a rounded clip, or the first faded one, held up the frame by ten milliseconds a kind on a software
/// driver, three of them at once when the first dress-up closed over the hall.
/// </summary>
/// <remarks>
/// What the driver compiles depends on the texture and its part drawn, the tint, the fading, the clip and whether the sprite
/// is only moved, stretched or turned; each mix that the rooms draw is drawn once, sliced images and filled rectangles
/// too. The samples are drawn into the window's own surface, which the first frame clears.
/// </remarks>
internal static class DrawingWarmUp
{
    private const int Side = 16;
    private const byte Faded = 0x80;
    private const float CornerRadius = 4;

    public static void Run(SKSurface target, GRContext graphics, ITextureWriter writer, Painter painter)
    {
        using var pixels = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(pixels);
        using var own = raster.ToTextureImage(graphics);
        var page = writer.Create(2 * Side, 2 * Side);
        try
        {
            using var shared = SKImage.FromTexture(graphics, page, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (own is null || shared is null)
                return;
            using (var pixmap = pixels.PeekPixels())
                writer.Write(page, 0, 0, pixmap);
            using var tint = SKColorFilter.CreateColorMatrix([0.5f, 0, 0, 0, 0.2f, 0, 0.5f, 0, 0, 0.2f, 0, 0, 0.5f, 0, 0.2f, 0, 0, 0, 1, 0]);

            using var fill = new SKPaint();
            var area = SKRect.Create(Side, Side);
            var wide = SKRect.Create(3 * Side, 2 * Side);
            var canvas = target.Canvas;
            int unclipped = canvas.Save();
            foreach (var clip in Clips())
            {
                painter.Execute(canvas, new(DrawKind.Unclip, null, default, default, default), unclipped);
                if (clip is { } shape)
                    painter.Execute(canvas, shape, unclipped);
                bool rounded = clip?.CornerRadius > 0;
                foreach (var (filter, alpha) in rounded ? RoundedLooks : Looks(tint))
                {
                    foreach (var matrix in Placements())
                    {
                        painter.Execute(canvas, new(DrawKind.Image, own, area, area, matrix, filter, alpha), unclipped);
                        painter.Execute(canvas, new(DrawKind.Image, shared, area, area, matrix, filter, alpha), unclipped);
                        if (filter is not null)
                            continue;
                        painter.Execute(canvas, new(DrawKind.Sliced, own, default, wide, matrix, filter, alpha, SKRectI.Create(4, 4, 8, 8)), unclipped);
                        if (!rounded)
                        {
                            fill.Color = SKColors.Gray.WithAlpha(alpha);
                            canvas.SetMatrix(matrix);
                            canvas.DrawRect(area, fill);
                        }
                    }
                }
            }

            canvas.RestoreToCount(unclipped);
            target.Flush(submit: true, synchronous: true);
        }
        finally
        {
            writer.Delete(page);
            page.Dispose();
        }
    }

    /// <summary>Tinted or not, faded or not.</summary>
    private static (SKColorFilter? Filter, byte Alpha)[] Looks(SKColorFilter tint) => [(null, 0xFF), (null, Faded), (tint, 0xFF), (tint, Faded)];

    /// <summary>
    /// What the rooms draw in rounded clips: lists and frames of whole sprites and slices. The driver keeps the code of
    /// every kind it has compiled, a megabyte or so each on a software driver, so kinds that no room draws are left out.
    /// </summary>
    private static readonly (SKColorFilter? Filter, byte Alpha)[] RoundedLooks = [(null, 0xFF)];

    /// <summary>
    /// None, a plain rectangle and a rounded one, each inside the samples: a clip that a sample lies inside of costs it
    /// nothing, and its corners none of the rounding.
    /// </summary>
    private static IEnumerable<DrawCommand?> Clips()
    {
        var area = SKRect.Create(Side + 2, Side + 2, Side - 4, Side - 4);
        yield return null;
        yield return new DrawCommand(DrawKind.Clip, null, default, area, SKMatrix.Identity);
        yield return new DrawCommand(DrawKind.Clip, null, default, area, SKMatrix.Identity, CornerRadius: CornerRadius);
    }

    /// <summary>Moved by whole pixels, stretched, and turned.</summary>
    private static IEnumerable<SKMatrix> Placements()
    {
        yield return SKMatrix.CreateTranslation(Side, Side);
        yield return SKMatrix.CreateScaleTranslation(1.3f, 1.3f, Side + 0.5f, Side + 0.5f);
        yield return SKMatrix.CreateRotationDegrees(20, Side, Side).PostConcat(SKMatrix.CreateTranslation(Side, Side));
    }
}
