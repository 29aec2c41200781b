using PetClinic.Platform.Tests;
using SkiaSharp;

namespace PetClinic.Desktop.Tests;

/// <summary>The self-contained build as a user gets it: started from another folder, with no SDK behind it.</summary>
/// <remarks>Points are for the driver's 16:9 window.</remarks>
public sealed class PublishedBuildTests
{
    private const int ColourTolerance = 16;

    // On the first visit the mascot stands on the left and her first outfit waits in the closet on the right.
    private static readonly Vector2 mascot = new(-397, -60);
    private static readonly Vector2[] firstOutfit = [new(397, 248), new(255, -18), new(555, -2), new(255, -340), new(545, -366)];

    // Two points on the frame of the closet, or of the wardrobe, which stands in the same place.
    private static readonly Vector2[] closetFrame = [new(85, 13), new(713, 13)];
    private static readonly SKColor closetLilac = new(205, 185, 246);

    // The hall's dress-up button in its corner, and a point on its pink ring.
    private static readonly Vector2 dressUpButton = new(845, 425);
    private static readonly Vector2 dressUpRing = new(781, 425);
    private static readonly SKColor dressUpPink = new(238, 132, 156);

    [PublishedBuildFact]
    public void AChildDressesTheMascotWalksIntoTheHallAndOpensTheWardrobe()
    {
        string executable = Path.GetFullPath(PublishedBuildFactAttribute.Executable!);
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, folder.Path, executable: executable);
        Assert.NotEqual(Path.GetDirectoryName(executable), Path.TrimEndingDirectorySeparator(Path.GetTempPath()));

        // A room takes no touch while it is coming in, so a button is pressed until the next room shows.
        game.PassTheLogo();
        ClickUntil(game, RealGame.EnterButton, picture => !game.ShowsSky(picture), "the loading page");
        game.AwaitPicture(picture => ShowsCloset(game, picture), "the first outfit");
        foreach (var piece in firstOutfit)
            game.Drag(piece, mascot);

        game.AwaitPicture(picture => Near(game.ColourAt(picture, dressUpRing), dressUpPink), "the hall");
        ClickUntil(game, dressUpButton, picture => ShowsCloset(game, picture), "the wardrobe");

        Assert.False(game.Process.HasExited);
        Assert.True(File.Exists(folder.PathOf("saves/data.json")));
        Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Failure"));
    }

    private static void ClickUntil(RealGame game, Vector2 point, Func<SKBitmap, bool> test, string what) => game.AwaitPicture(
        picture =>
        {
            if (test(picture))
                return true;
            game.Click(point);
            return false;
        },
        what);

    private static bool ShowsCloset(RealGame game, SKBitmap picture) =>
        closetFrame.All(point => Near(game.ColourAt(picture, point), closetLilac));

    private static bool Near(SKColor seen, SKColor wanted) =>
        Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue) <= ColourTolerance;
}
