namespace PetClinic.Game.Services;

/// <summary>The link to the game's reviews in the store.</summary>
public sealed class GetHighPraise : Component
{
    public static void OpenHighPraise()
    {
        var device = Stage.Current.Machine.Device;
        device.OpenUrl($"market://details?id={device.ApplicationId}&showAllReviews=true");
    }
}
