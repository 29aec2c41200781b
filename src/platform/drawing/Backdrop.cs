using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Keeps the back of a window's frame as one picture while it stays the same: the first sprites, up to a cut, that have not
/// moved or changed for a short while (<see cref="StillDraws"/>). Drawing a room's walls, floor and furniture one by one
/// puts every pixel through blending several times; a graphics driver without a card of its own is much quicker at
/// copying one picture of them. Where the frame differs from the picture before the cut, it is drawn again there; what
/// comes after the cut is drawn over the picture.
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
    /// <summary>
    /// What copying the picture costs beside drawing a sprite over the whole view, as a share of it: the copy is neither
    /// blended nor smoothed.
    /// </summary>
    private const float CopyCost = 0.5f;

    /// <summary>While a picture is held, whether a fresh one would be better is weighed in one frame of this many.</summary>
    private const int FramesBetweenWeighing = 8;

    /// <summary>A fresh picture is taken when it leaves at least this share of the view less to draw again.</summary>
    private const float KeepingGain = 0.04f;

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

    private static readonly DrawCommand unclip = new(DrawKind.Unclip, null, default, default, default);

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly StillDraws still = new();

    /// <summary>The draws that the picture holds, in their order, and where each is in that order.</summary>
    private readonly List<KeptDraw> kept = [];
    private readonly Dictionary<StillKey, int> keptAt = [];

    private readonly List<DrawCommand> drawing = [];
    private SKSurface? surface;

    /// <summary>Where the picture is kept, and what draws from it; made for the view's size when first needed.</summary>
    private GRBackendTexture? texture;
    private SKImage? textureImage;
    private bool holding;
    private SKRectI pictureArea;
    private (int Width, int Height, SKRect View, SKColor Background) frameShape, shapeBefore, keptShape;
    private long frameStarted;
    private int postponed;
    private int fromPicture;
    private int sinceWeighed;
    private bool refused;

    /// <summary>Sprites drawn now are held back until <see cref="Finish"/>.</summary>
    public bool IsGathering { get; private set; }

    /// <summary>Whether the latest frame took a fresh picture, and whether it let go of the one it had.</summary>
    public (bool Kept, bool Forgotten) Work { get; private set; }

    /// <summary>How many sprites the picture held in the latest frame; 0 if none was drawn.</summary>
    public int KeptSprites => holding ? fromPicture : 0;

    /// <summary>Starts a frame of a surface of that size, cleared to that colour inside the view.</summary>
    /// <param name="started">When the frame's work began, as a stopwatch reading.</param>
    public void Begin(SKSurface target, int width, int height, SKRect view, SKColor background, long started)
    {
        frameStarted = started;
        Work = default;
        surface = target;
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

    /// <summary>Draws what was gathered: the picture, and over it every place where the frame differs from it.</summary>
    public void Finish(SKCanvas canvas, Painter painter)
    {
        if (!IsGathering)
            return;
        IsGathering = false;

        var view = frameShape.View;
        float viewArea = view.Width * view.Height;
        still.Measure(drawing, shapeChanged: frameShape != shapeBefore, view);
        shapeBefore = frameShape;
        if (holding && keptShape != frameShape)
            Forget();

        float copying = CopyCost * viewArea, withPicture = float.PositiveInfinity;
        if (holding)
        {
            still.Match(kept, keptAt, view);
            withPicture = copying + still.Cost;
        }

        // Kept afresh when a new picture would leave noticeably less to draw: the moved and the gone are in the old. Weighing
        // the cuts takes longer than drawing a few sprites, so while the picture held is of use, it is done now and then.
        bool keep = false;
        bool ofUse = withPicture < still.FullCost;
        if (!refused && (!ofUse || ++sinceWeighed >= FramesBetweenWeighing))
        {
            sinceWeighed = 0;
            still.Choose(view);
            float fresh = copying + still.Cost;
            keep = fresh < Math.Min(withPicture, still.FullCost) - KeepingGain * viewArea && !Postpones();
            if (!keep && holding)
                still.Match(kept, keptAt, view);
        }

        if (keep)
        {
            // The draws the picture will stand for, each in its clip, and then the copy of them.
            DrawPictured(canvas, painter);
            Keep();
            DrawOverPicture(canvas, painter);
        }
        else if (ofUse)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(textureImage, pictureArea.Left, pictureArea.Top, SKSamplingOptions.Default, copy);
            painter.Commands++;
            DrawOverPicture(canvas, painter);
        }
        else
        {
            Work = Work with { Forgotten = holding };
            foreach (var command in CollectionsMarshal.AsSpan(drawing))
                painter.Execute(canvas, command);
        }

        fromPicture = Work.Forgotten ? 0 : still.FromPicture;
        surface = null;
    }

    public void Dispose()
    {
        Forget();
        DropTexture();
        copy.Dispose();
    }

    /// <summary>Carries out the draws that the picture stands for, and every change of clip in between.</summary>
    private void DrawPictured(SKCanvas canvas, Painter painter)
    {
        for (int i = 0; i < still.Cut; i++)
        {
            if (!still.IsDraw(i) || still.InPicture(i))
                painter.Execute(canvas, drawing[i]);
        }
    }

    /// <summary>
    /// Draws the frame up to the cut again, from its background up, within each place where it differs from the picture
    /// just drawn; then everything after the cut, in the clip the steps before it left.
    /// </summary>
    private void DrawOverPicture(SKCanvas canvas, Painter painter)
    {
        painter.Execute(canvas, unclip);
        int cut = still.Cut;
        var different = still.Different;
        for (int p = 0; p < different.Count; p++)
        {
            var place = different[p];
            int outside = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(place);
            canvas.Clear(frameShape.Background);
            int unclipped = canvas.Save();
            for (int i = 0; i < cut; i++)
            {
                if (!still.IsDraw(i) || still.Bounds(i).IntersectsWith(place))
                    painter.Execute(canvas, drawing[i], unclipped);
            }

            canvas.RestoreToCount(outside);
        }

        int lastUnclip = cut == 0 ? -1 : drawing.FindLastIndex(cut - 1, cut, command => command.Kind == DrawKind.Unclip);
        for (int i = Math.Max(lastUnclip, 0); i < cut; i++)
        {
            if (drawing[i].IsClip)
                painter.Execute(canvas, drawing[i]);
        }

        for (int i = cut; i < drawing.Count; i++)
            painter.Execute(canvas, drawing[i]);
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

    /// <summary>Copies the view as the surface holds it now, with the chosen draws and no others.</summary>
    private void Keep()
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
            Forget();
            return;
        }

        // What the frame has drawn so far must be in the window's pixels before they are copied. A picture drawn earlier
        // in this frame from the same texture has been handed over by then, so the copy cannot overtake it.
        surface.Flush();
        writer.CopyFromWindow(texture!, area, height);
        graphics.ResetContext(WrittenState);

        (holding, pictureArea, keptShape) = (true, area, frameShape);
        Work = Work with { Kept = true };
        still.CopyMarked(kept, keptAt);
    }

    private void Forget()
    {
        holding = false;
        kept.Clear();
        keptAt.Clear();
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
