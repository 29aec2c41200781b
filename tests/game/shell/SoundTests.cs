/*
 * Plays sounds, voices and music through AudioManager and listens at the mixer. The constructor
 * writes a table with one sound in the common part and one in the English part, and replaces both
 * clips. Time passes only by stepping frames, so ends, delays and fades fall on known frames.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>Sounds, voices and music, on a table of one-second clips.</summary>
public sealed class SoundTests : FixtureScene
{
    private const string Table = "general/sounds/soundsPath.json";
    private const SoundType A = SoundType.cheer, B = SoundType.praise1;

    public SoundTests()
    {
        SetFile(Table, """{"soundsPathDic_common": {"cheer": "a"}, "soundsPathDic_en": {"praise1": "b"}}""");
        // A hundred samples at a hundred a second last one second.
        Stage.Assets.Replace("a", new SoundClip("cheer", new float[100], 1, 100));
        Stage.Assets.Replace("b", new SoundClip("praise1", new float[100], 1, 100));
    }

    private static AudioManager Audio => AudioManager.Instance;

    private string Heard => string.Join(' ', Stage.Machine.Mixer.Playing.Select(voice => voice.Clip!.Name));

    [Fact]
    public void APlayerIsFreeThreeFramesAfterItsSoundAndHandlesKeepCounting()
    {
        Assert.Equal(1, Audio.PlaySound(A));
        StepUntil(() => Heard == "");
        // Two frames after the end the first player is still held, so the next sound gets a second
        // player. One frame later it is free and takes handle 3, which gives the order 3, 2.
        Step(2);
        Assert.Equal(2, Audio.PlaySound(A));
        Step();
        Assert.Equal(3, Audio.PlaySound(A));

        Assert.Equal([3, 2], Audio.SourceItems.Select(player => player.audioId));
    }

    [Fact]
    public void StoppingTwiceDoesNotStealTheNextSoundsHandle()
    {
        int first = Audio.PlaySound(A, loop: true);
        Audio.StopSound(first);
        Step(2);
        // By now the handle is spent; stopping it again must not touch the player that the next
        // sound is given.
        Audio.StopSound(first);
        Step();

        Audio.PlaySound(B, loop: true);
        Audio.PlaySound(A, delay: 3, loop: true);
        Pass(2);
        Assert.Equal("praise1", Heard);
        Audio.StopAllSound();
        // Brings the time to four seconds, past the delay of three, so silence shows that the
        // waiting sound was cancelled too.
        Pass(2);

        Assert.Equal("", Heard);
    }

    [Fact]
    public void AVoiceCutsOffOnlyTheVoiceBeforeAndIsLimitedToThreePlays()
    {
        Audio.PlaySound(A);
        for (int i = 1; i <= 3; i++)
            Audio.PlayVoice_limitTimes(B, Note($"voice {i}"));
        Assert.Equal(AudioManager.NoSound, Audio.PlayVoice_limitTimes(B, Note("refused")));
        Assert.Equal("cheer praise1", Heard);
        Pass(1.1f);

        // The refused call runs its callback at once, while the two voices that were cut off do
        // not run theirs.
        Assert.Equal(["refused", "voice 3"], Journal);
    }

    [Fact]
    public void MusicFadesDownAndUpEvenWhenAChangeIsInterrupted()
    {
        Audio.PlayMusic(A, loop: true);
        Pass(0.2f);
        Audio.PlayMusic(B, loop: true);
        Pass(0.25f);
        // A quarter of a second into the change the old clip has faded to nothing but is not yet
        // replaced.
        Assert.Equal(("cheer", 0), (Heard, Audio.musicAudioSource.Volume));
        Pass(2);
        Assert.Equal(("praise1", 1), (Heard, Audio.musicAudioSource.Volume));

        Audio.PlayMusic(SoundType.none, loop: true);
        Pass(0.6f);
        Assert.Equal(("", ""), (Heard, Audio.GetNowMusicClipName()));
        AssertLogged("none声音不存在");
    }

    [Fact]
    public void IdlePlayersBeyondTheTenthAreCollected()
    {
        // Eleven sounds end and one loops. Of the eleven idle players ten are kept, which with the
        // looping one makes eleven.
        for (int i = 0; i < 12; i++)
            Audio.PlaySound(A, loop: i == 11);

        Pass(30.1f);

        Assert.Equal((11, "cheer"), (Audio.SourceItems.Count, Heard));
    }

    [Fact]
    public void WithoutATableNothingPlays()
    {
        // Takes away the table written by the constructor before a sound is asked for.
        SetFile(Table, null);

        Assert.Equal(AudioManager.NoSound, Audio.PlayVoice(A));
        AssertLogged("声音路径数据没初始化");
    }
}
