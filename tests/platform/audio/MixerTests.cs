/*
 * Plays clips through a mixer and checks its two clocks against each other. Step moves game time,
 * which decides whether a voice still counts as playing, while Render pulls the samples that would
 * be heard. Sound may not be ready in the first samples pulled, so tests that listen call
 * AwaitSound before they measure anything. Failures arrive as lines in the log, which is new for
 * each test because xUnit creates the class anew.
 */
using PetClinic.Platform.Audio;

namespace PetClinic.Platform.Tests.Audio;

/// <summary>Voices keep game time, and the mixer renders what they play.</summary>
public sealed class MixerTests
{
    private readonly List<string> log = [];

    [Fact]
    public void WithNoSoundCardAVoiceLastsAsLongAsItsClip()
    {
        var mixer = new Mixer(audible: false, log.Add);
        var beep = Clip("beep");
        var once = mixer.Play(beep);
        var looping = mixer.Play(beep, loop: true);
        Assert.Equal(("beep", 0.5f), (beep.Name, beep.Length));

        // The two steps add up to 0.51 s, just past the clip's 0.5 s, so the end is pinned to
        // within 0.02 s.
        mixer.Step(0.49f);
        Assert.True(once.IsPlaying);
        mixer.Step(0.02f);
        Assert.False(once.IsPlaying);
        Assert.Equal([looping], mixer.Playing);
        looping.Clip = null;
        Assert.Empty(mixer.Playing);
    }

    [Theory]
    [InlineData("beep", 440, 440)]
    [InlineData("hum", 220, 440)]
    public void AClipLoopsWithoutAGapAtItsOwnPitchUntilStopped(string name, int leftPitch, int rightPitch)
    {
        var mixer = new Mixer(audible: true, log.Add);
        var clip = Clip(name);
        var voice = mixer.Play(clip, loop: true, volume: 0.5f);
        AwaitSound(mixer);

        // Stops short of the clip's end, so that the next second of sound runs across the join.
        // Over exactly one second, the cycles counted equal the pitch in hertz.
        Render(mixer, clip.Length - 0.25f);
        float[] overTheJoin = Render(mixer, 1);
        Assert.InRange(Cycles(overTheJoin, 0), leftPitch - 2, leftPitch + 2);
        Assert.InRange(Cycles(overTheJoin, 1), rightPitch - 2, rightPitch + 2);
        Assert.InRange(overTheJoin.Max(), 0.22f, 0.3f);

        voice.Stop();
        // Lets the fade after the stop go by, since only what follows it must be silent.
        Render(mixer, 0.02f);
        Assert.Equal(0, Render(mixer, 0.1f).Max());
    }

    [Fact]
    public void ASoundThatEndedInGameTimeStillRingsOut()
    {
        var mixer = new Mixer(audible: true, log.Add);
        var voice = mixer.Play(Clip("beep"));
        // One second of game time outlasts the half-second clip before any sample has been
        // rendered, so the voice is over while its sound is still to come.
        mixer.Step(1);
        voice.Stop();

        AwaitSound(mixer);
        Render(mixer, 0.5f);
        Assert.Equal(0, Render(mixer, 0.1f).Max());
    }

    [Fact]
    public void ASoundStoppedAFrameAfterItBeganIsHeardForThatFrameThoughTheCardHadTakenNoneOfIt()
    {
        const float Frame = 1f / 60, Fade = 0.01f, Slack = 0.002f;
        var mixer = new Mixer(audible: true, log.Add);
        var voice = mixer.Play(Clip("beep"));
        mixer.Step(Frame);
        voice.Stop();

        AwaitSound(mixer, out float[] first);
        // The first block with sound holds the beginning, so it must be kept for the length to be
        // right. Dividing an index by the channel count turns it into a moment in time; the
        // accepted length is about 0.015 to 0.029 s.
        float[] heard = [.. first, .. Render(mixer, 0.2f)];
        int start = Array.FindIndex(heard, sample => Math.Abs(sample) > 0.01f) / Mixer.Channels;
        int end = Array.FindLastIndex(heard, sample => Math.Abs(sample) > 0.01f) / Mixer.Channels;
        Assert.InRange((end - start) / (float)Mixer.SampleRate, Frame - Slack, Frame + Fade + Slack);
        Assert.InRange(heard.Max(), 0.4f, 1);
    }

    [Fact]
    public void ManyLoudVoicesStayWithinFullScale()
    {
        var mixer = new Mixer(audible: true, log.Add);
        // Five voices at -0.7 would add up to -3.5, far below the -1 that the output must not
        // pass.
        var loud = new SoundClip("loud", [-0.7f, -0.7f], 1, Mixer.SampleRate);
        for (int i = 0; i < 5; i++)
            mixer.Play(loud, loop: true);

        Assert.True(SpinWait.SpinUntil(() => Render(mixer, 0.01f).Min() < -0.95f, 30_000));
        Assert.InRange(Render(mixer, 0.1f).Min(), -1, -0.95f);
    }

    [Fact]
    public void AFileThatIsNoSoundIsRefusedAndOneThatFailsLaterIsReported()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf("bad.ogg");
        File.Copy(PathOf("beep"), path);
        // Made while the file is still good, so the damage can show only once the clip is played.
        var clip = SoundClip.FromFile(path);
        File.WriteAllText(path, "not a sound");
        Assert.Throws<InvalidDataException>(() => SoundClip.FromFile(path));

        var mixer = new Mixer(audible: true, log.Add);
        mixer.Play(clip);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Render(mixer, 0.01f);
                mixer.Step(0);
                return log.Count == 1;
            },
            30_000));
    }

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "audio", name + ".ogg");

    private static SoundClip Clip(string name) => SoundClip.FromFile(PathOf(name));

    private static void AwaitSound(Mixer mixer) => AwaitSound(mixer, out _);

    private static void AwaitSound(Mixer mixer, out float[] first)
    {
        float[] rendered = [];
        // Each try uses up 10 ms of output. The block that ends the wait has been taken from the
        // mixer too, so it is handed back to callers who need the very start.
        Assert.True(SpinWait.SpinUntil(() => (rendered = Render(mixer, 0.01f)).Max() > 0, 30_000));
        first = rendered;
    }

    private static float[] Render(Mixer mixer, float seconds)
    {
        // The cast comes before the multiplication, so the buffer always holds whole frames of all
        // channels.
        float[] samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Render(samples);
        return samples;
    }

    /// <summary>
    /// Counts the rises through zero, one for each cycle. Samples of the two channels alternate, so
    /// i * 2 + channel is the sample at moment i and i * 2 - 2 + channel the one before it.
    /// </summary>
    private static int Cycles(float[] samples, int channel) =>
        Enumerable.Range(1, samples.Length / 2 - 1).Count(i => samples[i * 2 - 2 + channel] < 0 && samples[i * 2 + channel] >= 0);
}
