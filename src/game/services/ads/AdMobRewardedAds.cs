namespace PetClinic.Game.Services;

/// <summary>The place for ads that earn a reward. This edition shows none, so no callback ever runs.</summary>
public sealed class AdMobRewardedAds : SceneSingleton<AdMobRewardedAds>
{
    public int adsCount = 2;

    public void ShowAds(CallBack? call)
    {
    }

    public void ShowAds(CallBack<bool>? call)
    {
    }
}
