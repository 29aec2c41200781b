using PetClinic.Platform.Tests;

namespace PetClinic.Desktop.Tests;

/// <summary>The game's message boxes in the real window, which wait on the game's thread until they are answered.</summary>
public sealed class MessageBoxTests
{
    private const string NoStore = "No app store";

    /// <summary>A press that the game takes in opens its box within a few frames.</summary>
    private static readonly TimeSpan watch = TimeSpan.FromSeconds(2);

    [Fact]
    public void WhatIsPressedBehindAMessageBoxIsDroppedWhenItCloses()
    {
        using var folder = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, folder.Path);
        game.PassTheLogo();

        game.Click(RealGame.StarButton);
        string box = game.AwaitMessage(NoStore);
        game.Click(RealGame.StarButton);
        game.PressOk(box);

        var watching = System.Diagnostics.Stopwatch.StartNew();
        while (watching.Elapsed < watch)
            Assert.Null(screen.FindWindow(NoStore));

        // The star still answers a press made after the box.
        game.Click(RealGame.StarButton);
        game.PressOk(game.AwaitMessage(NoStore));
    }
}
