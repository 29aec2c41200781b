/*
 * Starts the real executable with bad options, without a usable display or with an unusable data
 * folder, and checks how it ends. The refusals go through AssertRefusedOn, which wants exit code 1
 * and exactly one line of errors holding the reason; AssertRefused gives it the test's own folder.
 */
using PetClinic.Platform.Devices;
using PetClinic.Platform.Tests;

namespace PetClinic.Desktop.Tests;

/// <summary>When the real executable cannot start, it says why in one line.</summary>
public sealed class StartFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = RealGame.Start(display: null, ["--help"]);

        Assert.Equal(0, game.Finish());
        Assert.Contains(game.Output, line => line.Contains("--data-dir"));
    }

    /// <summary>
    /// There is no display either, yet the only error line must name the option, so options have to
    /// be checked before a display is sought.
    /// </summary>
    [Fact]
    public void ABadOption() => AssertRefused("Unknown option", display: null, "--nonsense");

    [Fact]
    public void APlainHttpVerificationServer() =>
        AssertRefused("--verify-url needs an https address", display: null, "--verify-url", "http://verify.example/idverify/");

    [Fact]
    public void NoDisplay() => AssertRefused("no display", display: null);

    [Fact]
    public void NoOpenGl()
    {
        // The display answers but has its GLX extension turned off, so the start gets past the
        // display and fails at OpenGL.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("OpenGL", screen.Display);
    }

    /// <summary>A window, even for a moment, would take the keyboard from the copy that is being played.</summary>
    [Theory]
    [InlineData("held by a copy that runs", "is already running on the data folder")]
    [InlineData("a file", "cannot be used")]
    public void AStartRefusedForItsDataFolderOpensNoWindow(string dataFolderIs, string reason)
    {
        using var screen = new VirtualScreen();
        using var windows = new WindowWatch(screen.Display);
        string dataFolder = folder.Path;
        // The first copy must hold the folder before the executable starts and until it has ended;
        // in the other case this is null, which using accepts.
        using var first = dataFolderIs == "a file" ? null : Machine.Headless(dataFolder);
        if (dataFolderIs == "a file")
            File.WriteAllText(dataFolder = folder.PathOf("progress"), "");

        AssertRefusedOn(dataFolder, reason, screen.Display);
        // The watch began before the start, so a window that opened and closed again would still
        // be counted.
        Assert.Equal(0, windows.Shown);
    }

    private void AssertRefused(string reason, string? display, params string[] options) =>
        AssertRefusedOn(folder.Path, reason, display, options);

    private static void AssertRefusedOn(string dataFolder, string reason, string? display, params string[] options)
    {
        using var game = RealGame.Start(display, ["--data-dir", dataFolder, .. options]);

        Assert.Equal(1, game.Finish());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
