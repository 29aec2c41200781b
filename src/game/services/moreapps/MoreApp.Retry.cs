namespace PetClinic.Game.Services;

public sealed partial class MoreApp
{
    private const float FirstRetrySeconds = 1;
    private const float LongestRetrySeconds = 60;

    /// <summary>How long to wait before asking again after this many failures in a row: 1 s, doubling, at most a minute.</summary>
    public static float RetryPause(int failures) =>
        Math.Min(LongestRetrySeconds, FirstRetrySeconds * MathF.Pow(2, Math.Max(0, failures - 1)));

    /// <summary>Gets a picture, asking again after a growing pause until it comes, for as long as the list lives.</summary>
    private static IEnumerator<Wait> FetchPicture(string url, Action<Sprite> arrived, Func<bool>? mayAsk = null)
    {
        for (int failures = 0; ;)
        {
            if (mayAsk is not null)
                yield return Wait.Until(mayAsk);
            var call = Stage.Current.Machine.Web.Get(url);
            yield return Wait.Until(() => call.IsDone);
            if (call.Succeeded && Sprite.Decode(url, call.Bytes) is { } sprite)
            {
                arrived(sprite);
                yield break;
            }

            yield return Wait.Seconds(RetryPause(++failures));
        }
    }
}
