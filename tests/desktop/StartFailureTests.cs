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
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("OpenGL", screen.Display);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolder()
    {
        using var screen = new VirtualScreen();
        using var first = Machine.Headless(folder.Path);
        AssertRefused("already running", screen.Display);
    }

    private void AssertRefused(string reason, string? display, params string[] options)
    {
        using var game = RealGame.Start(display, ["--data-dir", folder.Path, .. options]);

        Assert.Equal(1, game.Finish());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
