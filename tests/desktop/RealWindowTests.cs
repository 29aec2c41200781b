using System.Text.Json;
using PetClinic.Game.Shell;
using PetClinic.Platform.Assets;
using PetClinic.Platform.Audio;
using PetClinic.Platform.Tests;
using SkiaSharp;
using Xunit.Abstractions;

namespace PetClinic.Desktop.Tests;

/// <summary>The real game in its real window, clicked from outside.</summary>
public sealed class RealWindowTests
{
    /// <summary>Quieter than this, the speaker is as good as silent.</summary>
    private const float Silence = -60;

    private const float ListenSeconds = 5;
    private const float FadeInSeconds = 0.5f;

    /// <summary>From the click to the end of the longest click sound, with the time the click takes to reach the game.</summary>
    private const float TapSeconds = 1;

    /// <summary>From the click to its sound: the window system, a frame of the game, and a block of the sound card.</summary>
    private const float LatestTapSeconds = 0.25f;

    /// <summary>The click over the music is about 0.98 like the click alone; any stretch of the music is far less.</summary>
    private const float LeastLikeness = 0.9f;

    /// <summary>A dropout is silence for at least one of the sound card's blocks, which is longer; music is never this still.</summary>
    private const float LongestSilence = 0.002f;

    private static readonly SoundType[] clickSounds = [SoundType.click1, SoundType.click2, SoundType.click3, SoundType.click4];

    private readonly ITestOutputHelper output;

    public RealWindowTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AChildGetsPastTheLogoHearsTheMusicAndPressesEnter()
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
        game.Await(() => new Recording(sound) is var heard && heard.Seconds - heard.FirstSoundAt(Silence) > ListenSeconds, "some seconds of music");
        float tapAt = (float)new FileInfo(sound).Length / Recording.BytesPerSecond;
        game.Click(RealGame.EnterButton);
        game.Await(() => new Recording(sound).Seconds > tapAt + TapSeconds, "the tap's sound");
        HearsTheMusicUnbrokenAndThenTheTap(new Recording(sound), tapAt);

        game.AwaitPicture(picture => !game.ShowsSky(picture), "the loading page");
        game.Await(() => File.Exists(folder.PathOf("saves/data.json")), "the save");
        Assert.DoesNotContain(game.Process.Errors, line => line.StartsWith("Failure"));
    }

    /// <summary>
    /// The start room's tune sounds without a break at its level until the tap; then one of the click sounds is heard
    /// over it at full volume, and not before.
    /// </summary>
    private void HearsTheMusicUnbrokenAndThenTheTap(Recording heard, float tapAt)
    {
        float from = heard.FirstSoundAt(Silence) + FadeInSeconds;
        float[] levels = heard.Levels(from, tapAt);
        float mean = 10 * MathF.Log10(levels.Average(level => MathF.Pow(10, level / 10)));
        output.WriteLine($"music {from:0.00}..{tapAt:0.00} s: {mean:0.0} dB, stretches {levels.Min():0.0}..{levels.Max():0.0} dB, longest silence {heard.LongestSilence(from, tapAt) * 1000:0.0} ms");
        Assert.True(tapAt - from > ListenSeconds - FadeInSeconds);
        Assert.InRange(mean, -35, -23);
        Assert.True(levels.Min() > Silence, "the music broke off");
        Assert.True(heard.LongestSilence(from, tapAt) < LongestSilence, "the speaker fell silent");

        var heads = clickSounds.Select(HeadOf).ToList();
        var tap = heads.Select(head => heard.Find(head, tapAt, tapAt + TapSeconds)).MaxBy(found => found.Likeness);
        var before = heads.Select(head => heard.Find(head, from, tapAt)).MaxBy(found => found.Likeness);
        output.WriteLine($"tap at {tapAt:0.00} s heard at {tap.At:0.00} s, likeness {tap.Likeness:0.00} (before it {before.Likeness:0.00}), gain {tap.Gain:0.0} dB");
        Assert.InRange(tap.At - tapAt, 0, LatestTapSeconds);
        Assert.InRange(tap.Likeness, LeastLikeness, 1);
        Assert.InRange(tap.Gain, -1, 1);
        Assert.True(before.Likeness < LeastLikeness, "a click was heard before the tap");
    }

    /// <summary>The first stretch of the sound as the mixer plays it.</summary>
    /// <remarks>The switch to the hall stops every sound a frame after the click, so only its beginning is sure to be heard.</remarks>
    private static float[] HeadOf(SoundType sound)
    {
        using var table = JsonDocument.Parse(File.ReadAllText(AssetFolder.PathOf("general/sounds/soundsPath.json")));
        string path = table.RootElement.GetProperty("soundsPathDic_common").GetProperty($"{sound}").GetString()!;
        return Recording.AsMixed(SoundClip.FromFile(AssetFolder.PathOf(path)))[..((int)(Recording.StretchSeconds * Mixer.SampleRate) * Mixer.Channels)];
    }
}
