using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>A sprite turned into pixels at one size, in a texture of its own or on a shared page.</summary>
internal sealed class SpriteImage(SKImage image, Box area, float scale)
{
    private const float OutlineWidth = 9;
    private const int OutlineDirections = 20;
    private const int LargestSide = 4096;

    /// <summary>Clear pixels around a drawing, so that its edge stays smooth when it is turned.</summary>
    private const float MarginPixels = 1;

    private static readonly SKColor outlineColour = new(0xFF, 0xE1, 0x4D);

    private SKImage? own = image;
    private TextureSlot? slot;

    /// <summary>What to draw from: the image's own, or the page it shares.</summary>
    public SKImage Texture => slot?.Page.Image ?? own!;

    /// <summary>The part of <see cref="Texture"/> that holds the image.</summary>
    public SKRect Source => slot?.Source ?? SKRect.Create(own!.Width, own.Height);

    /// <summary>Which of the images that have held its part of a shared page it is; 0 for a texture of its own.</summary>
    public int Generation => slot?.Generation ?? 0;

    public SKSizeI PixelSize => slot is { } shared ? new((int)shared.Source.Width, (int)shared.Source.Height) : new(own!.Width, own.Height);

    /// <summary>The part of the sprite's plane that the image shows.</summary>
    public Box Area => area;

    /// <summary>The image pixels per sprite pixel that were asked for.</summary>
    public float Scale => scale;

    public long Bytes => 4L * PixelSize.Width * PixelSize.Height;

    public long LastUsed { get; set; }

    /// <summary>Moves the pixels into the graphics driver's memory: onto a shared page if they fit one, else a texture of their own.</summary>
    public void Upload(GRContext graphics, TexturePages? pages)
    {
        if (pages?.Place(own!) is { } shared)
        {
            slot = shared;
            own!.Dispose();
            own = null;
        }
        else if (own!.ToTextureImage(graphics) is { } texture)
        {
            own.Dispose();
            own = texture;
        }
    }

    public void Release(TexturePages? pages)
    {
        if (slot is not null)
            pages?.Release(slot);
        own?.Dispose();
        (own, slot) = (null, null);
    }

    /// <summary>Safe on any thread.</summary>
    public static SpriteImage Rasterise(Sprite sprite, bool outlined, float scale)
    {
        var area = sprite.Bounds.Grown(outlined ? OutlineWidth : 0);
        if (!sprite.HasExactBounds)
            area = area.Grown(MarginPixels / scale);
        var pixels = Vector2.Clamp(Vector2.Round(area.Size * scale), Vector2.One, new(LargestSide));
        bool opaque = sprite.IsOpaque && !outlined;
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(opaque ? SKColors.White : SKColors.Transparent);
        canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        canvas.Translate(-area.Min.X, area.Max.Y);
        canvas.DrawPicture(sprite.Picture);
        if (outlined)
            DrawOutlineBehind(surface, OutlineWidth * scale);
        return new(surface.Snapshot(), area, scale);
    }

    private static void DrawOutlineBehind(SKSurface surface, float radius)
    {
        using var drawing = surface.Snapshot();
        using var silhouette = SKColorFilter.CreateBlendMode(outlineColour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = silhouette, BlendMode = SKBlendMode.DstOver };
        surface.Canvas.ResetMatrix();
        for (int i = 0; i < OutlineDirections; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / OutlineDirections);
            surface.Canvas.DrawImage(drawing, MathF.Round(cos * radius), MathF.Round(sin * radius), SKSamplingOptions.Default, paint);
        }
    }
}
