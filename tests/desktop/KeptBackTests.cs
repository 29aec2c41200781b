using PetClinic.Platform.Devices;
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using PetClinic.Platform.Tests;
using SkiaSharp;
using static SDL.SDL3;

namespace PetClinic.Desktop.Tests;

/// <summary>The picture of a frame's still back, drawn by the window's own renderer on the real graphics driver.</summary>
[Collection(WindowOfThisProcess.Name)]
public sealed class KeptBackTests : IDisposable
{
    private const int Width = 960, Height = 540;

    private readonly TempFolder folder = new();
    private readonly VirtualScreen screen = new();
    private readonly GameWindow window;
    private readonly CountingTextures textures;
    private readonly Stage stage;

    public KeptBackTests()
    {
        SDL_setenv_unsafe("DISPLAY", screen.Display, overwrite: 1);
        SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", overwrite: 1);
        window = new GameWindow("kept back", Width, Height, fullscreen: false);
        textures = new CountingTextures(window.Textures);
        stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Strict = true, Aspect = (float)Width / Height });
    }

    public void Dispose()
    {
        stage.Dispose();
        window.Dispose();
        screen.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A new texture of the window's size for every keeping cost a software driver a fresh piece of memory each time, and
    /// touching it for the first time took longer than the frame.
    /// </summary>
    [Fact]
    public void TheBackIsCopiedIntoOneTextureHoweverOftenItIsKeptAgain()
    {
        const int Keepings = 4;
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var room = Node.CreateRoot("room");
        var street = room.AddSprite("street", "start/street#street").Node;
        room.AddSprite("star", "ui/icons#star", x: -3);
        room.AddSprite("heart", "ui/icons#heart");
        var gear = room.AddSprite("gear", "ui/icons#gear", y: -3).Node;

        using (var renderer = new Renderer(window.Graphics, textures))
        {
            int keepings = 0;
            for (int time = 0; time < Keepings; time++)
            {
                // The street moving leaves nothing of the picture to draw from; once it stands still again, it is kept afresh.
                street.LocalPosition = new(0.1f * time, 0, 0);
                Patience.Until(
                    () =>
                    {
                        gear.LocalAngle += 7;
                        Frame(renderer);
                        keepings += renderer.LastFrame.BackdropKept ? 1 : 0;
                        return renderer.BackdropSprites == 3;
                    },
                    $"the back to be kept, time {time + 1}");
                Frame(renderer);
                Assert.Equal(3, renderer.BackdropSprites);
            }

            Assert.Equal(Keepings, keepings);
            Assert.Equal(1, textures.Made.Count(size => size == new SKSizeI(Width, Height)));
        }

        Assert.Equal(textures.Made.Count, textures.Deleted);
    }

    /// <summary>
    /// A picture of the back outlives the images it holds, and the cell of a shared page that one of them gives back is
    /// taken by the next image that fits it: drawn at the same place, another sprite of the same size would draw from the
    /// same part of the same texture as the one in the picture.
    /// </summary>
    [Fact]
    public void AnotherImageInACellGivenBackIsToldApartFromTheOneBefore()
    {
        using var pages = new TexturePages(window.Graphics, textures);
        using var staying = Square(SKColors.Green);
        using var first = Square(SKColors.Red);
        using var second = Square(SKColors.Blue);
        pages.Place(staying);
        var before = pages.Place(first)!;
        pages.Release(before);
        var after = pages.Place(second)!;

        Assert.Equal((before.Page, before.Source), (after.Page, after.Source));
        Assert.NotEqual(before.Generation, after.Generation);
    }

    private static SKImage Square(SKColor colour)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(40, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    private void Frame(Renderer renderer)
    {
        stage.Step();
        renderer.Draw(stage, window.BeginFrame(), Width, Height);
        window.EndFrame(show: true);
    }

    private sealed class CountingTextures(ITextureWriter inner) : ITextureWriter
    {
        public List<SKSizeI> Made { get; } = [];

        public int Deleted { get; private set; }

        public GRBackendTexture Create(int width, int height)
        {
            Made.Add(new(width, height));
            return inner.Create(width, height);
        }

        public void Write(GRBackendTexture texture, int x, int y, SKPixmap pixels) => inner.Write(texture, x, y, pixels);

        public void CopyFromWindow(GRBackendTexture texture, SKRectI area, int windowHeight) =>
            inner.CopyFromWindow(texture, area, windowHeight);

        public void Delete(GRBackendTexture texture)
        {
            Deleted++;
            inner.Delete(texture);
        }
    }
}
