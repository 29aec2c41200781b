using PetClinic.Platform.Tests;
using SkiaSharp;

namespace PetClinic.Desktop.Tests;

/// <summary>The real game in its real window, clicked from outside.</summary>
public sealed class RealWindowTests
{
    [Fact]
    public void AChildGetsPastTheLogoAndPressesEnter()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        string sound = folder.PathOf("sound.raw");
        using var game = new RealGame(screen, folder.Path, soundFile: sound);
        Assert.Equal(new SKSizeI(1280, 720), game.WindowSize);

        game.PassTheLogo();
        game.Await(() => File.ReadAllBytes(sound).Any(part => part != 0), "the music");

        // In a window of another shape the button lies elsewhere, between bars.
        game.Resize(800, 800);
        game.AwaitPicture(picture => picture.GetPixel(400, 100) == SKColors.Black && game.ShowsSky(picture), "the bars");
        game.Click(RealGame.EnterButton);

        game.AwaitPicture(picture => !game.ShowsSky(picture), "the loading page");
        game.Await(() => File.Exists(folder.PathOf("saves/data.json")), "the save");
        Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Failure"));
    }
}
