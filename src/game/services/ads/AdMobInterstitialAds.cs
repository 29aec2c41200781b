namespace PetClinic.Game.Services;

/// <summary>The place for full-screen ads between scenes. This edition shows none and carries on at once.</summary>
public sealed class AdMobInterstitialAds : SceneSingleton<AdMobInterstitialAds>
{
    /// <summary>Marks each call in the log, as a trace of the run and no fault.</summary>
    public const string LogLine = "----出插屏";

    public int adsCount = 2;

    public void ShowAds(CallBack? call)
    {
        Log.Info(LogLine);
        call?.Invoke();
    }
}
