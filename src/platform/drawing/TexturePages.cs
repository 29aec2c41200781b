using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Large textures that small sprite images share. Draws from one texture that follow each other go to the graphics
/// driver as one batch, where each texture of its own costs a batch, and on a software driver a batch costs more than
/// its pixels: a frame of many small things is drawn in a few.
/// </summary>
internal sealed class TexturePages(GRContext graphics, ITextureWriter writer) : IDisposable
{
    /// <summary>Larger images keep textures of their own: they are few, and they would leave pages half empty.</summary>
    public const int LargestShared = 256;

    private readonly List<TexturePage> pages = [];
    private TexturePage? latest;
    private bool refused;

    /// <summary>Images placed from now on are taken in together.</summary>
    public void BeginIntake() => latest = null;

    /// <summary>Copies the picture onto a page; none if it is too large to share.</summary>
    public TextureSlot? Place(SKImage picture)
    {
        if (refused || picture.Width > LargestShared || picture.Height > LargestShared)
            return null;

        // Images taken in together are mostly the parts of one thing, drawn one after another: kept on one page, they
        // are one batch. The first of them goes wherever there is room, so that pages fill up before new ones are made.
        if (latest?.TryPlace(picture) is { } next)
            return next;
        foreach (var page in pages)
        {
            if (page.TryPlace(picture) is { } slot)
            {
                latest = page;
                return slot;
            }
        }

        TexturePage fresh;
        try
        {
            fresh = new TexturePage(graphics, writer);
        }
        catch (InvalidOperationException failure)
        {
            // Every image keeps a texture of its own then, as it would on a driver that cannot share them.
            Log.Failure(failure);
            refused = true;
            return null;
        }

        pages.Add(fresh);
        latest = fresh;
        return fresh.TryPlace(picture);
    }

    /// <summary>Gives the slot's room back; a page with nothing left on it goes.</summary>
    public void Release(TextureSlot slot)
    {
        if (!slot.Page.Release(slot))
            return;
        pages.Remove(slot.Page);
        if (latest == slot.Page)
            latest = null;
        slot.Page.Dispose();
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }
}

/// <summary>
/// Where a shared image lies: its page, and the part of the page's texture that holds its pixels. No two images placed
/// on one page have the same generation, though they may share a cell one after the other.
/// </summary>
internal sealed record TextureSlot(TexturePage Page, SKRectI Cell, SKRect Source, int Generation);

/// <summary>One shared texture, its images placed by a <see cref="ShelfPacker"/>.</summary>
internal sealed class TexturePage : IDisposable
{
    /// <summary>Clear pixels round every image, so that smoothing at an image's edge takes nothing from its neighbours.</summary>
    private const int Gutter = 2;

    private static readonly Lazy<SKBitmap> clear = new(() =>
    {
        int side = TexturePages.LargestShared + 2 * Gutter;
        var cleared = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        cleared.Erase(SKColors.Transparent);
        return cleared;
    });

    private readonly GRContext graphics;
    private readonly ITextureWriter writer;
    private readonly GRBackendTexture texture;
    private readonly ShelfPacker packer = new(ShelfPacker.Side);
    private int live;
    private int placed;

    public TexturePage(GRContext graphics, ITextureWriter writer)
    {
        (this.graphics, this.writer) = (graphics, writer);
        texture = writer.Create(ShelfPacker.Side, ShelfPacker.Side);
        if (SKImage.FromTexture(graphics, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is not { } image)
        {
            writer.Delete(texture);
            texture.Dispose();
            throw new InvalidOperationException("The drawing library cannot draw from the graphics driver's textures.");
        }

        Image = image;
    }

    /// <summary>The page's pixels, to draw from.</summary>
    public SKImage Image { get; }

    public TextureSlot? TryPlace(SKImage picture)
    {
        if (packer.Place(new(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter)) is not { } cell)
            return null;

        using var pixels = picture.PeekPixels()
            ?? throw new ArgumentException("Only pictures in memory can be shared.", nameof(picture));
        Clear(cell);
        writer.Write(texture, cell.Left + Gutter, cell.Top + Gutter, pixels);
        // The drawing library's own idea of what is bound no longer holds.
        graphics.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
        live++;
        return new(this, cell, SKRect.Create(cell.Left + Gutter, cell.Top + Gutter, picture.Width, picture.Height), ++placed);
    }

    /// <summary>Whether the page is now empty.</summary>
    public bool Release(TextureSlot slot)
    {
        packer.Free(slot.Cell);
        return --live == 0;
    }

    public void Dispose()
    {
        Image.Dispose();
        writer.Delete(texture);
        texture.Dispose();
    }

    /// <summary>Smoothing reads the whole cell, so what an image before left in it goes.</summary>
    private void Clear(SKRectI cell)
    {
        using var all = clear.Value.PeekPixels();
        using var part = new SKPixmap();
        all.ExtractSubset(part, SKRectI.Create(cell.Width, cell.Height));
        writer.Write(texture, cell.Left, cell.Top, part);
    }
}
