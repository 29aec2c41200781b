namespace PetClinic.Game.Services;

/// <summary>The link to the game's reviews in the store.</summary>
public sealed class GetHighPraise : Component
{
    public static void OpenHighPraise()
    {
        Links.Open($"market://details?id={Stage.Current.Machine.Device.ApplicationId}&showAllReviews=true");
    }
}
