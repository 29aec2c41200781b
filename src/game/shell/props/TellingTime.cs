namespace PetClinic.Game.Shell;

/// <summary>The talking clock: a tap reads the device's time aloud, word by word ("now", "1", "20", "pm").</summary>
public sealed class TellingTime : MyCollButton
{
    public const string ClipFolder = "resources/time";
    public const string ClipPrefix = "en_sd_";

    /// <summary>The word clips of the run by name, read from <see cref="ClipFolder"/> on first need.</summary>
    private static readonly PerRun<Dictionary<string, SoundClip>> clips = new(() => []);

    /// <summary>False while it speaks; taps are ignored until it is done.</summary>
    public bool isFinished = true;

    public static Dictionary<string, SoundClip> audioClips => clips.Value;

    /// <summary>The words for a time of day, in the order they are spoken.</summary>
    public static List<string> SpeakTime(int hour, int minute)
    {
        const int Noon = 12;
        int h = hour > Noon ? hour - Noon : hour;
        return ["now", .. GetSayNumber(h), .. GetSayNumber(minute), hour < Noon ? "am" : "pm"];
    }

    /// <summary>Up to twenty a number is one word; above, the tens are one word and the ones, unless 0, another.</summary>
    public static List<string> GetSayNumber(int n)
    {
        const int OneWordUpTo = 20;
        if (n <= OneWordUpTo)
            return [$"{n}"];

        int ones = n % 10;
        return ones == 0 ? [$"{n / 10}0"] : [$"{n / 10}0", $"{ones}"];
    }

    public void TellTime()
    {
        if (isFinished)
            StartRoutine(SpeakIE());
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (audioClips.Count == 0)
        {
            foreach (var clip in Stage.Current.Assets.LoadAll<SoundClip>(ClipFolder))
                audioClips[clip.Name] = clip;
        }

        OnMouseClick += TellTime;
    }

    private IEnumerator<Wait> SpeakIE()
    {
        isFinished = false;
        var now = Stage.Current.Machine.Device.LocalTime;
        foreach (string word in SpeakTime(now.Hour, now.Minute))
        {
            if (!audioClips.TryGetValue(ClipPrefix + word, out var clip))
                continue;
            AudioManager.Instance.PlaySound(clip, autoKill: true, loop: false);
            yield return Wait.Seconds(clip.Length);
        }

        isFinished = true;
    }
}
