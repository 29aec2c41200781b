using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Keeps the back of a window's frame as one picture while it stays the same: the sprites drawn first, up to the first
/// one that moved, changed or was not there a short while ago. Drawing a room's walls, floor and furniture one by one
/// puts every pixel through blending several times; a graphics driver without a card of its own is much quicker at
/// copying one picture of them. Whatever differs from the picture in a frame is drawn as it comes.
/// </summary>
/// <remarks>
/// The picture is a copy of the window's own pixels, taken once the back has been drawn there as in any other frame.
/// Drawn apart on a picture of its own, the back would cost a frame twice its work, and a software driver would have to
/// compile each of its kinds of drawing once more for the picture's pixel format, in the middle of that frame. The copy goes
/// into one texture of the view's size, made once and written again at each keeping: a fresh copy made by the drawing
/// library took a software driver five times as long, and a new texture of the window's size each time.
/// </remarks>
internal sealed class Backdrop(GRContext graphics, ITextureWriter writer) : IDisposable
{
    /// <summary>How long the back must have stayed the same before it is kept: half a second at sixty frames.</summary>
    private const int SteadyFrames = 30;

    /// <summary>A picture of fewer sprites would save nothing over drawing them.</summary>
    private const int FewestKept = 2;

    /// <summary>
    /// Taking the picture makes the driver finish what it has been given so far and copy the view: a frame's worth of work
    /// more. A frame already this late by the time its back is drawn takes it in a later frame, so that the two costs, and a
    /// garbage collection or a tap's work that made the frame late, do not fall into one frame.
    /// </summary>
    private static readonly TimeSpan lateForKeeping = TimeSpan.FromMilliseconds(4);

    /// <summary>On a computer whose every frame is late, the picture is taken all the same after a quarter of a second.</summary>
    private const int MostFramesPostponed = 15;

    /// <summary>What copying the window's pixels into a texture changes behind the drawing library's back.</summary>
    private const GRGlBackendState WrittenState = GRGlBackendState.TextureBinding | GRGlBackendState.RenderTarget;

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<DrawCommand> kept = [];

    /// <summary>For each of this frame's sprites, the frame since which it and all before it have been drawn alike.</summary>
    private readonly List<long> alikeSince = [];

    private List<DrawCommand> drawing = [];
    private List<DrawCommand> drawnBefore = [];
    private SKSurface? surface;

    /// <summary>Where the picture is kept, and what draws from it; made for the view's size when first needed.</summary>
    private GRBackendTexture? texture;
    private SKImage? textureImage;
    private bool holding;
    private SKRectI pictureArea;
    private (int Width, int Height, SKRect View, SKColor Background) frameShape, shapeBefore, keptShape;
    private long frame;
    private long frameStarted;
    private int postponed;
    private int keptSprites;
    private bool refused;

    /// <summary>Sprites drawn now are held back until <see cref="Finish"/>.</summary>
    public bool IsGathering { get; private set; }

    /// <summary>Whether the latest frame took a fresh picture, and whether it let go of the one it had.</summary>
    public (bool Kept, bool Forgotten) Work { get; private set; }

    /// <summary>How many sprites the picture held in the latest frame; 0 if none was drawn.</summary>
    public int KeptSprites => holding ? keptSprites : 0;

    /// <summary>Starts a frame of a surface of that size, cleared to that colour inside the view.</summary>
    /// <param name="started">When the frame's work began, as a stopwatch reading.</param>
    public void Begin(SKSurface target, int width, int height, SKRect view, SKColor background, long started)
    {
        frame++;
        frameStarted = started;
        Work = default;
        surface = target;
        (drawing, drawnBefore) = (drawnBefore, drawing);
        drawing.Clear();
        frameShape = (width, height, view, background);
        IsGathering = true;
    }

    public void Add(in DrawCommand command) => drawing.Add(command);

    /// <summary>
    /// Copies a corner of the surface and draws it back, so that a software driver compiles its code for both before the
    /// first picture is kept, and not in the middle of that frame.
    /// </summary>
    public void WarmUp(SKSurface target, int height)
    {
        const int Side = 16;
        var corner = writer.Create(Side, Side);
        try
        {
            using var image = SKImage.FromTexture(graphics, corner, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (image is null || height < Side)
                return;
            target.Flush();
            writer.CopyFromWindow(corner, SKRectI.Create(Side, Side), height);
            graphics.ResetContext(WrittenState);
            target.Canvas.ResetMatrix();
            target.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, copy);
            target.Flush(submit: true, synchronous: true);
        }
        finally
        {
            writer.Delete(corner);
            corner.Dispose();
        }
    }

    /// <summary>Draws what was gathered: from the picture as far as it still holds, then sprite by sprite.</summary>
    public void Finish(SKCanvas canvas, Painter painter)
    {
        if (!IsGathering)
            return;
        IsGathering = false;

        int steady = CountSteady();
        bool stillHolds = holding && keptShape == frameShape && StartsWithKept();
        if (!stillHolds)
        {
            Work = Work with { Forgotten = holding };
            Forget();
        }

        int first = 0;
        if (holding)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(textureImage, pictureArea.Left, pictureArea.Top, SKSamplingOptions.Default, copy);
            painter.Commands++;
            first = kept.Count;
            RestoreClip(canvas, painter, first);
        }

        // Kept afresh when more has stood still since: a few more sprites in the picture are worth copying it again.
        bool keep = !refused && steady >= kept.Count + FewestKept && !Postpones();
        int back = keep ? steady : drawing.Count;
        for (int i = first; i < back; i++)
            painter.Execute(canvas, drawing[i]);
        if (keep)
            Keep(steady);
        for (int i = back; i < drawing.Count; i++)
            painter.Execute(canvas, drawing[i]);
        surface = null;
    }

    public void Dispose()
    {
        Forget();
        DropTexture();
        copy.Dispose();
    }

    /// <summary>How many of this frame's first sprites have been drawn alike for long enough.</summary>
    private int CountSteady()
    {
        int alike = 0;
        while (alike < drawing.Count && alike < drawnBefore.Count && drawing[alike] == drawnBefore[alike])
            alike++;
        if (frameShape != shapeBefore)
            alike = 0;
        shapeBefore = frameShape;

        if (alikeSince.Count > drawing.Count)
            alikeSince.RemoveRange(drawing.Count, alikeSince.Count - drawing.Count);
        for (int i = alike; i < alikeSince.Count; i++)
            alikeSince[i] = frame;
        while (alikeSince.Count < drawing.Count)
            alikeSince.Add(frame);

        int steady = 0;
        while (steady < alikeSince.Count && frame - alikeSince[steady] >= SteadyFrames)
            steady++;
        return steady;
    }

    /// <summary>Whether this frame, late already, leaves a picture that is due to a later one.</summary>
    private bool Postpones()
    {
        if (Stopwatch.GetElapsedTime(frameStarted) < lateForKeeping || postponed >= MostFramesPostponed)
        {
            postponed = 0;
            return false;
        }

        postponed++;
        return true;
    }

    /// <summary>Sets the clip up as it was when the sprite at that index was drawn.</summary>
    private void RestoreClip(SKCanvas canvas, Painter painter, int index)
    {
        int from = index == 0 ? -1 : drawing.FindLastIndex(index - 1, index, command => command.Kind == DrawKind.Unclip);
        if (from < 0)
            return;
        for (int i = from; i < index; i++)
        {
            if (drawing[i].IsClip)
                painter.Execute(canvas, drawing[i]);
        }
    }

    private bool StartsWithKept()
    {
        if (drawing.Count < kept.Count)
            return false;
        for (int i = 0; i < kept.Count; i++)
        {
            if (drawing[i] != kept[i])
                return false;
        }

        return true;
    }

    /// <summary>Copies the view as the surface holds it now, the first sprites of the frame drawn and no more.</summary>
    private void Keep(int count)
    {
        var (width, height, view, _) = frameShape;
        var area = SKRectI.Ceiling(view);
        if (!area.IntersectsWith(SKRectI.Create(width, height)))
            return;
        area.Intersect(SKRectI.Create(width, height));
        if (surface is null || !HasTexture(area.Size))
        {
            // Every frame is drawn sprite by sprite then, as it would be without a picture of its back.
            Log.Warning($"The graphics driver gave no texture of {area.Width}x{area.Height} to keep the back of the frame in.");
            refused = true;
            return;
        }

        // What the frame has drawn so far must be in the window's pixels before they are copied. A picture drawn earlier
        // in this frame from the same texture has been handed over by then, so the copy cannot overtake it.
        surface.Flush();
        writer.CopyFromWindow(texture!, area, height);
        graphics.ResetContext(WrittenState);

        Forget();
        (holding, pictureArea) = (true, area);
        Work = Work with { Kept = true };
        kept.AddRange(CollectionsMarshal.AsSpan(drawing)[..count]);
        keptSprites = 0;
        foreach (var command in kept)
            keptSprites += command.IsClip ? 0 : 1;
        keptShape = frameShape;
    }

    private void Forget()
    {
        holding = false;
        kept.Clear();
    }

    /// <summary>Whether there is a texture of that size for the picture, made now if the view's size has changed.</summary>
    private bool HasTexture(SKSizeI size)
    {
        if (texture is not null && texture.Width == size.Width && texture.Height == size.Height)
            return true;
        DropTexture();
        texture = writer.Create(size.Width, size.Height);
        textureImage = SKImage.FromTexture(graphics, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (textureImage is null)
            DropTexture();
        return textureImage is not null;
    }

    private void DropTexture()
    {
        textureImage?.Dispose();
        textureImage = null;
        if (texture is null)
            return;
        writer.Delete(texture);
        texture.Dispose();
        texture = null;
    }
}
