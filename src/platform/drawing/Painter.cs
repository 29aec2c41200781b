using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>What a visual draws with. Every call takes the matrix from the visual's own space (y up) to the world.</summary>
public sealed class Painter
{
    /// <summary>Smaller than this, in device pixels per sprite pixel, nothing would be seen.</summary>
    private const float SmallestScale = 0.01f;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SpriteImageCache images;
    private readonly Tints tints;
    private readonly SKPaint paint;
    private readonly SKRoundRect clipShape;
    private Backdrop? backdrop;
    private SKCanvas canvas = null!;
    private SKMatrix placed;
    private Matrix3x2 worldToDevice;
    private Box deviceArea;
    private int unclipped;

    internal Painter(SpriteImageCache images, Tints tints, SKPaint paint, SKRoundRect clipShape) =>
        (this.images, this.tints, this.paint, this.clipShape) = (images, tints, paint, clipShape);

    /// <summary>For text, lines and pictures that are no sprites: call <see cref="Place"/> first.</summary>
    public SKCanvas Canvas
    {
        get
        {
            // What is drawn straight onto the canvas must come after the sprites held back for the backdrop.
            EndBackdrop();
            return canvas;
        }
    }

    /// <summary>The visual is behind something opaque: nothing shows, but its sprites are made ready.</summary>
    public bool IsHidden { get; internal set; }

    /// <summary>Steps handed to a canvas since the frame began.</summary>
    internal int Commands { get; set; }

    /// <summary>About how much of the view was left out of this frame because its sprites are still being rasterised.</summary>
    internal float MissingShare { get; private set; }

    /// <summary>Sets the canvas up for drawing in a visual's space, with y pointing down as the canvas likes it.</summary>
    public void Place(in Matrix3x2 toWorld)
    {
        EndBackdrop();
        PlaceOnDevice(toWorld * worldToDevice);
        canvas.SetMatrix(placed);
    }

    /// <summary>Draws a sprite at its own size, its pivot at the origin of a space measured in pixels.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 pixelsToWorld, Rgba colour, in Look look = default)
    {
        var toDevice = pixelsToWorld * worldToDevice;
        if (Prepare(sprite, toDevice, null, colour, look) is { } image)
            Issue(new(DrawKind.Image, image.Texture, image.Source, ToSkia(image.Area), placed, paint.ColorFilter, paint.Color.Alpha, Generation: image.Generation));
    }

    /// <summary>Stretches a sprite over a rectangle of a space measured in pixels; a sliced one keeps its borders.</summary>
    public void Draw(Sprite sprite, Box area, in Matrix3x2 pixelsToWorld, Rgba colour, in Look look = default)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (sprite.Slice == Vector4.Zero)
        {
            var stretch = area.Size / sprite.Size;
            Draw(sprite, Geometry.Placement(area.Min - sprite.Bounds.Min * stretch, 0, stretch) * pixelsToWorld, colour, look);
        }
        else if (Prepare(sprite, pixelsToWorld * worldToDevice, area, colour, look) is { } image)
        {
            DrawSliced(sprite, image, area);
        }
    }

    /// <summary>Stretches a picture that changes too often to be a sprite over a rectangle.</summary>
    internal void Draw(SKImage picture, Box area, in Matrix3x2 toWorld, Rgba colour)
    {
        Place(toWorld);
        Tint(colour, default);
        canvas.DrawImage(picture, ToSkia(area), smooth, paint);
    }

    public void Fill(Box area, in Matrix3x2 toWorld, Rgba colour)
    {
        if (IsHidden || colour.A <= 0)
            return;
        Place(toWorld);
        paint.ColorFilter = null;
        paint.Color = colour.ToSkia();
        canvas.DrawRect(ToSkia(area), paint);
    }

    /// <summary>A rectangle as the canvas wants it after <see cref="Place"/>.</summary>
    public static SKRect ToSkia(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    /// <param name="backdrop">Gathering this frame's sprites, if the frame keeps one.</param>
    internal void Begin(SKCanvas target, in Matrix3x2 toDevice, Box area, Backdrop? backdrop) =>
        (canvas, worldToDevice, deviceArea, MissingShare, Commands, this.backdrop) = (target, toDevice, area, 0, 0, backdrop);

    /// <summary>Draws the sprites held back so far; from here on, everything goes straight to the canvas.</summary>
    internal void EndBackdrop() => backdrop?.Finish(canvas, this);

    /// <summary>Marks the canvas's present state as having no clip but the view.</summary>
    internal void BeginClips() => unclipped = canvas.Save();

    /// <summary>Cuts off what follows outside the clip and those around it; with none, nothing is cut off.</summary>
    internal void ClipTo(Clip? clip)
    {
        Issue(new(DrawKind.Unclip, null, default, default, default));
        for (; clip is not null; clip = clip.Outer)
        {
            PlaceOnDevice(clip.Node.ToWorld * worldToDevice);
            Issue(new(DrawKind.Clip, null, default, ToSkia(clip.Area), placed, CornerRadius: clip.CornerRadius));
        }
    }

    /// <summary>Carries out one step onto the frame's own canvas.</summary>
    internal void Execute(SKCanvas target, in DrawCommand command) => Execute(target, command, unclipped);

    /// <summary>Carries out one step onto a canvas, the frame's own or the backdrop's, whose clips start at that save.</summary>
    internal void Execute(SKCanvas target, in DrawCommand command, int unclippedSave)
    {
        Commands++;
        switch (command.Kind)
        {
            case DrawKind.Unclip:
                target.RestoreToCount(unclippedSave);
                target.Save();
                return;
            case DrawKind.Clip:
                target.SetMatrix(command.Matrix);
                clipShape.SetRect(command.Area, command.CornerRadius, command.CornerRadius);
                target.ClipRoundRect(clipShape, antialias: command.CornerRadius > 0);
                return;
        }

        target.SetMatrix(command.Matrix);
        paint.ColorFilter = command.Filter;
        paint.Color = SKColors.White.WithAlpha(command.Alpha);
        if (command.Kind == DrawKind.Sliced)
            target.DrawImageNinePatch(command.Texture, command.Centre, command.Area, SKFilterMode.Linear, paint);
        else
            target.DrawImage(command.Texture, command.Source, command.Area, smooth, paint);
    }

    private void Issue(in DrawCommand command)
    {
        if (backdrop is { IsGathering: true })
            backdrop.Add(command);
        else
            Execute(canvas, command);
    }

    private void PlaceOnDevice(in Matrix3x2 m) => placed = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    /// <summary>The image to draw, with its placement and the paint set up; none if there is nothing to see.</summary>
    private SpriteImage? Prepare(Sprite sprite, in Matrix3x2 toDevice, Box? area, Rgba colour, in Look look)
    {
        float scale = MathF.Sqrt(Math.Max(
            toDevice.M11 * toDevice.M11 + toDevice.M12 * toDevice.M12, toDevice.M21 * toDevice.M21 + toDevice.M22 * toDevice.M22));
        if (!(scale > SmallestScale) || colour.A <= 0)
            return null;

        var onDevice = (area ?? sprite.KnownBounds)?.Transformed(toDevice);
        bool seen = !IsHidden && onDevice?.Overlaps(deviceArea) != false;
        var image = images.Get(sprite, look.HasOutline, scale, neededNow: seen);
        if (image is null && seen && onDevice is { } gap)
            MissingShare += gap.Width * gap.Height / (deviceArea.Width * deviceArea.Height);
        if (image is null || !seen)
            return null;

        PlaceOnDevice(toDevice);
        Tint(colour, look);
        return image;
    }

    private void Tint(Rgba colour, in Look look)
    {
        paint.ColorFilter = tints.For(colour, look);
        paint.Color = SKColors.White.WithAlpha(colour.ToSkia().Alpha);
    }

    private void DrawSliced(Sprite sprite, SpriteImage image, Box area)
    {
        float rim = sprite.Bounds.Min.X - image.Area.Min.X;
        var pixels = image.PixelSize;
        var density = new Vector2(pixels.Width, pixels.Height) / image.Area.Size;
        var borders = (sprite.Slice + new Vector4(rim)) * new Vector4(density, density.X, density.Y);
        var centre = new SKRectI(
            (int)borders.X, (int)borders.Y, pixels.Width - (int)borders.Z, pixels.Height - (int)borders.W);
        var outer = area.Grown(rim);
        var matrix = placed.PreConcat(SKMatrix.CreateScale(1 / density.X, 1 / density.Y));
        Issue(new(DrawKind.Sliced, image.Texture, default, ToSkia(new(outer.Min * density, outer.Max * density)), matrix, paint.ColorFilter, paint.Color.Alpha, centre, Generation: image.Generation));
    }
}
