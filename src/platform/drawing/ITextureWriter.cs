using SkiaSharp;

namespace PetClinic.Platform.Drawing;

/// <summary>
/// Textures that pixels can be written into piece by piece, which the drawing library offers only for textures it also
/// draws into, and on a software driver those cost a wait for the frame before whenever they are drawn from.
/// </summary>
public interface ITextureWriter
{
    /// <summary>A new texture of 8-bit premultiplied RGBA pixels, not cleared, for the drawing library to draw from.</summary>
    GRBackendTexture Create(int width, int height);

    /// <summary>Copies pixels of the same kind into the texture, their top left corner at that pixel.</summary>
    void Write(GRBackendTexture texture, int x, int y, SKPixmap pixels);

    /// <summary>
    /// Copies a part of the window's own pixels, as drawn so far, into the texture's top left corner. The drawing library
    /// must have handed over all it was given first.
    /// </summary>
    /// <param name="area">In the window's pixels, from its top left corner.</param>
    /// <param name="windowHeight">The window's height in pixels.</param>
    void CopyFromWindow(GRBackendTexture texture, SKRectI area, int windowHeight);

    /// <summary>Frees a texture that nothing draws from any more.</summary>
    void Delete(GRBackendTexture texture);
}
