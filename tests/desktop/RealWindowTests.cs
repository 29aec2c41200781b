using PetClinic.Platform.Tests;
using SkiaSharp;

namespace PetClinic.Desktop.Tests;

/// <summary>The real game in its real window, clicked from outside.</summary>
public sealed class RealWindowTests
{
    private static readonly Vector2 enterButton = new(0, -392);
    private static readonly Vector2 sky = new(-700, 520);

    [Fact]
    public void AChildGetsPastTheLogoAndPressesEnter()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        string sound = folder.PathOf("sound.raw");
        using var game = new RealGame(screen, folder.Path, soundFile: sound);
        Assert.Equal(new SKSizeI(1280, 720), game.WindowSize);

        game.AwaitPicture(
            picture =>
            {
                game.Click(Vector2.Zero);
                return ShowsSky(game, picture);
            },
            "the start room");
        game.Await(() => File.ReadAllBytes(sound).Any(part => part != 0), "the music");

        // In a window of another shape the button lies elsewhere, between bars.
        game.Resize(800, 800);
        game.AwaitPicture(picture => picture.GetPixel(400, 100) == SKColors.Black && ShowsSky(game, picture), "the bars");
        game.Click(enterButton);

        game.AwaitPicture(picture => !ShowsSky(game, picture), "the loading page");
        game.Await(() => File.Exists(folder.PathOf("saves/data.json")), "the save");
        Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Failure"));
    }

    private static bool ShowsSky(RealGame game, SKBitmap picture)
    {
        var pixel = game.PixelOf(sky);
        return picture.GetPixel(pixel.X, pixel.Y) is { Red: < 170, Blue: > 235 };
    }
}
