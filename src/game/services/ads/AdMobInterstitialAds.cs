namespace PetClinic.Game.Services;

/// <summary>The place for full-screen ads between scenes. This edition shows none and carries on at once.</summary>
public sealed class AdMobInterstitialAds : SceneSingleton<AdMobInterstitialAds>
{
    /// <summary>Marks each call in the log. It is written at error level, though nothing has gone wrong.</summary>
    public const string LogLine = "----出插屏";

    public int adsCount = 2;

    public void ShowAds(CallBack? call)
    {
        Log.Error(LogLine);
        call?.Invoke();
    }
}
