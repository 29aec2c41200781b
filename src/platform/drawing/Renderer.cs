using System.Diagnostics;
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>Draws a stage: into a window's canvas when made with its graphics context, or into a picture.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Forgives rounding when asking whether something covers the whole view, in world units.</summary>
    private const float CoverTolerance = 0.002f;

    private const float NoticeableShare = 0.15f;

    private readonly DrawList drawList = new();
    private readonly Tints tints = new();
    private readonly SKPaint paint = new();
    private readonly SKRoundRect clipShape = new();
    private readonly SpriteImageCache images;
    private readonly Painter painter;
    private readonly Backdrop? backdrop;
    private readonly GRContext? graphics;
    private readonly ITextureWriter? textures;

    /// <param name="graphics">Of the window drawn into; none for pictures.</param>
    /// <param name="textures">Lets small images share textures, which draws them faster, and the back of a frame be kept.</param>
    public Renderer(GRContext? graphics = null, ITextureWriter? textures = null)
    {
        images = new(graphics, textures);
        painter = new(images, tints, paint, clipShape);
        backdrop = graphics is null || textures is null ? null : new(graphics, textures);
        (this.graphics, this.textures) = (graphics, textures);
    }

    /// <summary>How many rasterised sprites are held.</summary>
    public int ImageCount => images.Count;

    /// <summary>How many sprites of the latest frame came from the picture kept of the frame's back.</summary>
    public int BackdropSprites => backdrop?.KeptSprites ?? 0;

    /// <summary>What drawing the latest frame took.</summary>
    public FrameWork LastFrame
    {
        get
        {
            var (rasterised, takenIn, pixels, dropped) = images.Work;
            var (kept, forgotten) = backdrop?.Work ?? default;
            return new(painter.Commands, rasterised, takenIn, pixels, dropped, kept, forgotten);
        }
    }

    /// <summary>Something large, such as a new room's background, was not ready for the frame just drawn.</summary>
    public bool LeftLargeGap => painter.MissingShare > NoticeableShare;

    /// <summary>Where the screen lies in a window: as large as fits, centred between bars.</summary>
    public static SKRect Fit(Vector2 screen, int width, int height)
    {
        var size = Vector2.Round(screen * Math.Min(width / screen.X, height / screen.Y));
        return SKRect.Create(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>Draws into a window's surface, whose pixels may be kept to draw the back of later frames.</summary>
    /// <param name="frameStarted">When the frame's steps began, as a stopwatch reading; by default, now.</param>
    public void Draw(Stage stage, SKSurface surface, int width, int height, long? frameStarted = null) =>
        Draw(stage, surface.Canvas, surface, width, height, frameStarted);

    /// <param name="frameStarted">When the frame's steps began, as a stopwatch reading; by default, now.</param>
    public void Draw(Stage stage, SKCanvas canvas, int width, int height, long? frameStarted = null) =>
        Draw(stage, canvas, null, width, height, frameStarted);

    private void Draw(Stage stage, SKCanvas canvas, SKSurface? surface, int width, int height, long? frameStarted)
    {
        var target = Fit(stage.ScreenSize, width, height);
        canvas.Clear(SKColors.Black);
        if (Camera.Main is not { } camera || target.IsEmpty)
            return;

        var scale = new Vector2(target.Width, target.Height) / stage.ScreenSize;
        var toDevice = camera.ToScreen * new Matrix3x2(scale.X, 0, 0, -scale.Y, target.Left, target.Bottom);
        var view = camera.View.Transformed(toDevice);
        long started = frameStarted ?? Stopwatch.GetTimestamp();
        images.BeginFrame(scale.Y, started);
        tints.Trim();
        var viewRect = new SKRect(view.Min.X, view.Min.Y, view.Max.X, view.Max.Y);
        var frameBackdrop = surface is null ? null : backdrop;
        frameBackdrop?.Begin(surface!, width, height, viewRect, camera.Background.ToSkia(), started);
        painter.Begin(canvas, toDevice, view, frameBackdrop);

        int saved = canvas.Save();
        canvas.ClipRect(viewRect);
        DrawItems(stage, camera, canvas);
        painter.EndBackdrop();
        canvas.RestoreToCount(saved);
    }

    /// <summary>Readies the driver for what drawing into that window's surface will ask of it; draws nothing that stays.</summary>
    /// <param name="height">Of the window, in pixels.</param>
    public void WarmUp(SKSurface surface, int height)
    {
        if (graphics is null || textures is null)
            return;
        DrawingWarmUp.Run(surface, graphics, textures, painter);
        backdrop!.WarmUp(surface, height);
    }

    /// <summary>The present frame at the screen's logical size.</summary>
    public SKImage Capture(Stage stage)
    {
        var (width, height) = ((int)stage.ScreenSize.X, (int)stage.ScreenSize.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(stage, surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void SavePng(Stage stage, string path)
    {
        using var image = Capture(stage);
        SavePng(image, path);
    }

    public static void SavePng(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
    }

    public void Dispose()
    {
        images.Dispose();
        tints.Dispose();
        backdrop?.Dispose();
        paint.Dispose();
        clipShape.Dispose();
    }

    private void DrawItems(Stage stage, Camera camera, SKCanvas canvas)
    {
        var items = drawList.Collect(stage);
        int firstSeen = LastCovering(items, camera.View.Grown(-CoverTolerance));
        if (camera.Background != Rgba.Black)
            canvas.Clear(camera.Background.ToSkia());

        painter.BeginClips();
        Clip? clip = null;
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Clip != clip)
                painter.ClipTo(clip = items[i].Clip);

            painter.IsHidden = i < firstSeen;
            stage.Guarded(static call => call.Visual.Draw(call.painter), (items[i].Visual, painter));
        }
    }

    private static int LastCovering(ReadOnlySpan<DrawItem> items, Box view)
    {
        int index = items.Length - 1;
        while (index > 0 && (items[index].Clip is not null || items[index].Visual.OpaqueArea?.Contains(view) != true))
            index--;
        return index;
    }
}
