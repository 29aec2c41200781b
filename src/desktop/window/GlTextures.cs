/*
 * Creates, fills and deletes textures by calling OpenGL directly, through function pointers that
 * the constructor looks up once. A texture begins in Create with undefined contents, receives
 * pixels from memory through Write or from the window through CopyFromWindow, and lives until
 * Delete. The drawing library works in the same context, so the methods set the bindings and
 * unpacking state they depend on instead of assuming the defaults.
 */
using SkiaSharp;

namespace PetClinic.Desktop;

/// <summary>Textures written piece by piece through the window's OpenGL context.</summary>
internal sealed unsafe class GlTextures : ITextureWriter
{
    /// <summary>
    /// These values are fixed by OpenGL. The last two are int because glTexParameteri takes its
    /// setting as a signed number.
    /// </summary>
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackBuffer = 0x88EC;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;

    /// <summary>
    /// Nothing checks these signatures against the driver: a wrong parameter type or count compiles
    /// and then corrupts the call.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameter;
    private readonly delegate* unmanaged<uint, int, void> pixelStore;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, void> copyTexSubImage;
    private readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;

    /// <summary>Only while the window's context is current.</summary>
    public GlTextures(Func<string, nint> address)
    {
        // A missing function stops the start with a message the user can read; a call through a
        // null pointer later would crash the process.
        nint Find(string name) => address(name) is var found and not 0
            ? found
            : throw new StartException($"OpenGL is not available: the driver has no {name}.");

        genTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        texParameter = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        pixelStore = (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
        copyTexSubImage = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    }

    public GRBackendTexture Create(int width, int height)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        // The texture has a single level, while OpenGL's default minifying filter expects a full
        // chain of smaller ones and would treat the texture as incomplete.
        texParameter(Texture2D, MinFilter, Linear);
        texParameter(Texture2D, MagFilter, Linear);
        texParameter(Texture2D, WrapS, ClampToEdge);
        texParameter(Texture2D, WrapT, ClampToEdge);
        // The null pointer reserves storage without filling it, so an area must be written before
        // it is drawn.
        texImage(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, null);
        // This object only describes the texture; disposing of it does not free the OpenGL name,
        // which is left to Delete.
        return new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
    }

    public void Write(GRBackendTexture texture, int x, int y, SKPixmap pixels)
    {
        // The upload below declares four bytes a pixel in RGBA order, and the row length is worked
        // out from that.
        if (pixels.ColorType != SKColorType.Rgba8888)
            throw new ArgumentException($"Only RGBA pixels can be written, not {pixels.ColorType}.", nameof(pixels));
        // Touching the edge is allowed: in a texture 256 wide, 56 pixels fit at x = 200 and 57
        // throw.
        if (x < 0 || y < 0 || x + pixels.Width > texture.Width || y + pixels.Height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(pixels), "The pixels do not fit in the texture there.");

        // With an unpack buffer bound, OpenGL would read the last argument of the upload as an
        // offset into that buffer, not as an address in memory.
        bindBuffer(UnpackBuffer, 0);
        bindTexture(Texture2D, texture.GetGlTextureInfo().Id);
        pixelStore(UnpackAlignment, 4);
        // Counted in pixels, not bytes, so that a part of a wider picture can be written: 100
        // pixels cut from rows of 1024 bytes need a row length of 256.
        pixelStore(UnpackRowLength, pixels.RowBytes / 4);
        pixelStore(UnpackSkipRows, 0);
        pixelStore(UnpackSkipPixels, 0);
        texSubImage(Texture2D, 0, x, y, pixels.Width, pixels.Height, Rgba, UnsignedByte, (void*)pixels.GetPixels());
        // Zero means rows as long as the upload is wide; a length left over would skew later
        // uploads that rely on this default.
        pixelStore(UnpackRowLength, 0);
    }

    public void CopyFromWindow(GRBackendTexture texture, SKRectI area, int windowHeight)
    {
        if (area.Left < 0 || area.Top < 0 || area.Width > texture.Width || area.Height > texture.Height || area.Bottom > windowHeight)
            throw new ArgumentOutOfRangeException(nameof(area), "The part of the window does not fit in the texture, or not in the window.");

        // The window's own framebuffer is the one numbered 0, and its rows count from the bottom.
        bindFramebuffer(ReadFramebuffer, 0);
        bindTexture(Texture2D, texture.GetGlTextureInfo().Id);
        // In a window 720 high, an area from 100 to 300 starts at row 720 - 300 = 420 from the
        // bottom. The copy lands in the texture's corner at 0, 0, with the area's bottom row in
        // row 0, so the picture is stored bottom row first.
        copyTexSubImage(Texture2D, 0, 0, 0, area.Left, windowHeight - area.Bottom, area.Width, area.Height);
    }

    public void Delete(GRBackendTexture texture)
    {
        // OpenGL takes a pointer to a list of names, here a list of one. The driver may hand the
        // same name out again, so the description must not be used after this.
        uint name = texture.GetGlTextureInfo().Id;
        deleteTextures(1, &name);
    }
}
