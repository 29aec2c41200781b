namespace PetClinic.Game.Services;

/// <summary>The place for an ad at launch. This edition shows none and carries on at once.</summary>
public sealed class AdMobSplashOpenAds : SceneSingleton<AdMobSplashOpenAds>
{
    public void InitAndSplashAds(CallBack? onSplashFinished) => onSplashFinished?.Invoke();
}
