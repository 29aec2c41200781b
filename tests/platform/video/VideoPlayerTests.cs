/*
 * Plays a clip on a headless stage and judges it by the pixels of a rendered picture. The
 * constructor sets up a camera for the capture and a player whose address has no content yet; each
 * test puts its own bytes there before preparing. A clip frame lasts six stage steps, so the step
 * count decides which picture is due. The endings counter shows that the end is reported once per
 * run.
 */
using PetClinic.Platform.Devices;
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using PetClinic.Platform.Video;
using SkiaSharp;

namespace PetClinic.Platform.Tests.Video;

/// <summary>Plays a clip of three frames, a tenth of a second each: all red, then a green right half, then a blue left.</summary>
public sealed class VideoPlayerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Stage stage;
    private readonly VideoPlayer player;
    private int endings;

    public VideoPlayerTests()
    {
        stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Strict = true });
        Node.CreateRoot("camera").Add(new Camera());
        player = Node.CreateRoot("video").Add(new VideoPlayer { Address = "clip" });
        player.Ended += _ => endings++;
    }

    public void Dispose()
    {
        // The stage is released before the folder on which its machine was built.
        stage.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AClipIsPreparedShownFrameByFrameAndEndsOnce()
    {
        stage.Assets.Replace("clip", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "video", "halves.webp")));
        // Asked for before the clip's size is known; it has to take effect once the clip is
        // prepared.
        player.SetNativeSize();
        player.Prepare();
        // Preparing is not finished within the call, so a step has to pass.
        Assert.False(player.IsPrepared);
        Step(1);
        Assert.Equal((true, new Vector2(16, 8)), (player.IsPrepared, player.Widget.Size));

        player.Play();
        Assert.Equal((SKColors.Red, SKColors.Red), Halves());
        Step(16);
        // Step 16 falls into the third picture, which changes only the left half. The green of the
        // second must still be there.
        Assert.Equal((SKColors.Blue, SKColors.Lime), Halves());
        Assert.Equal(0, endings);
        Step(30);
        Assert.Equal((1, false), (endings, player.IsPlaying));

        player.Play();
        Step(8);
        // Step 8 of the replay is in the second picture. Red on the left shows that the blue of
        // the last run was wiped.
        Assert.Equal((SKColors.Red, SKColors.Lime), Halves());
    }

    [Fact]
    public void ADamagedClipIsLoggedAndEndsAtOnce()
    {
        List<LogEntry> log = [];
        stage.Logged += log.Add;
        stage.Assets.Replace("clip", "no video"u8.ToArray());

        player.Prepare();
        Step(1);
        // A damaged clip also becomes prepared, so that code waiting for it goes on; playing it
        // then ends without a picture.
        Assert.True(player.IsPrepared);
        player.Play();
        Step(2);

        Assert.Equal((1, 1), (endings, log.Count));
    }

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            stage.Step();
    }

    private (SKColor Left, SKColor Right) Halves()
    {
        using var renderer = new Renderer();
        using var image = renderer.Capture(stage);
        using var pixels = image.PeekPixels();
        // The two points lie 400 pixels to either side of column 960, one in each half of the
        // clip.
        return (pixels.GetPixelColor(560, 540), pixels.GetPixelColor(1360, 540));
    }
}
