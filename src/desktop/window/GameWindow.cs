using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PetClinic.Desktop;

/// <summary>A resizable window with an OpenGL surface to draw on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    /// <summary>
    /// How much the drawing library keeps in textures, the sprites' among them, before it lets go of those no longer in
    /// use. On a software driver textures are the process's own memory.
    /// </summary>
    private const long TextureBudget = 48L * 1024 * 1024;

    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface gl;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <exception cref="StartException">There is no display or no OpenGL.</exception>
    public GameWindow(string title, int width, int height, bool fullscreen)
    {
        StartVideo(title);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        Handle = SDL_CreateWindow(title, width, height, flags);
        glContext = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (glContext is null)
            throw NoOpenGl(SDL_GetError());

        // Some drivers answer with an address for any name, and the drawing library would then take EGL to be in use.
        gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : LinkedPrograms.Counting(name, SDL_GL_GetProcAddress(name)))
            ?? throw NoOpenGl("the driver is too old");
        Graphics = GRContext.CreateGl(gl) ?? throw NoOpenGl("the driver is too old");
        Graphics.SetResourceCacheLimit(TextureBudget);
        Textures = new GlTextures(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SyncWindow(Handle);
    }

    /// <summary>The size of the picture in pixels.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public GRContext Graphics { get; }

    /// <summary>Textures that the drawing library draws from, written piece by piece.</summary>
    public ITextureWriter Textures { get; }

    internal SDL_Window* Handle { get; }

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>The surface for the next picture, at the window's present size.</summary>
    public SKSurface BeginFrame()
    {
        var size = PixelSize;
        if (surface is null || size != surfaceSize)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(Graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface;
    }

    /// <summary>Finishes the picture and shows it, or else leaves the last one on the screen.</summary>
    public void EndFrame(bool show)
    {
        Graphics.Flush();
        if (show)
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        ReleaseSurface();
        Graphics.AbandonContext(releaseResources: true);
        Graphics.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // The mouse and the fingers each speak for themselves, and the tap that focuses the window counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland needs this folder, and complains on the error stream when it is tried without.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display the library falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static StartException NoOpenGl(string? reason) => new($"OpenGL is not available: {reason}.");

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
