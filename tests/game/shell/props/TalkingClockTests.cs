/*
 * Checks the clock at two levels: the static SpeakTime, which turns an hour and a minute into
 * words, and a live TellingTime, which a tap sets reading those words as clips. MakeClock builds
 * the live one on a node with a round collider for the finger. Listen then steps the stage and
 * notes what the mixer plays.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The talking clock: its words for a time of day, and one reading at a time.</summary>
public sealed class TalkingClockTests : FingerScene
{
    /// <summary>
    /// Minutes such as 47 split into a ten and a unit, "40 7", while 5 and 20 stay one word.
    /// Midnight's hour is said as 0, noon's as 12.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "now 7 5 am")]
    [InlineData(13, 20, "now 1 20 pm")]
    [InlineData(12, 47, "now 12 40 7 pm")]
    [InlineData(0, 0, "now 0 0 am")]
    [InlineData(23, 59, "now 11 50 9 pm")]
    [InlineData(11, 21, "now 11 20 1 am")]
    [InlineData(20, 30, "now 8 30 pm")]
    public void ItSaysTheHourTheMinuteAndTheHalfOfTheDay(int hour, int minute, string words) =>
        Assert.Equal(words, string.Join(' ', TellingTime.SpeakTime(hour, minute)));

    [Fact]
    public void EveryWordItCanSayHasAClip()
    {
        var clock = MakeClock();
        var words = Enumerable.Range(0, 24).SelectMany(hour => Enumerable.Range(0, 60).SelectMany(minute => TellingTime.SpeakTime(hour, minute)));

        // All 1440 times of a day are spoken, so a word without a clip fails here, whichever
        // minute needs it.
        Assert.All(words.Distinct(), word => Assert.Contains(TellingTime.ClipPrefix + word, TellingTime.audioClips.Keys));
        Assert.True(clock.isFinished);
    }

    [Fact]
    public void ATapDuringTheReadingIsIgnoredAndOneAfterItReadsAgain()
    {
        var clock = MakeClock();
        ((HeadlessDevice)Stage.Machine.Device).SetLocalTime(new(2026, 5, 4, 13, 20, 0));

        Tap();
        Assert.False(clock.isFinished);
        var heard = new List<string>();
        Listen(heard, 0.5f);
        // This tap comes half a second into the reading; had it restarted the clock, "en_sd_now"
        // would be heard twice.
        Tap();
        Listen(heard, 6);

        Assert.True(clock.isFinished);
        Assert.Equal(["en_sd_now", "en_sd_1", "en_sd_20", "en_sd_pm"], heard);

        Tap();
        Assert.False(clock.isFinished);
    }

    private TellingTime MakeClock()
    {
        var node = Node.CreateRoot("clock");
        node.AddColliderCircle(1);
        var clock = node.Add(new TellingTime { clickPlaySound = false });
        clock.InitAll();
        Step();
        return clock;
    }

    /// <summary>Notes each clip as it begins, over the given time.</summary>
    private void Listen(List<string> heard, float seconds)
    {
        for (int frame = 0; frame < seconds * Stage.FramesPerSecond; frame++)
        {
            foreach (string name in Stage.Machine.Mixer.Playing.Select(voice => voice.Clip!.Name))
            {
                // A clip plays over many frames, so a name equal to the last one noted is skipped.
                // The time under test must therefore have no word twice in a row.
                if (heard.LastOrDefault() != name)
                    heard.Add(name);
            }

            Step();
        }
    }
}
