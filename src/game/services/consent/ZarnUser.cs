namespace PetClinic.Game.Services;

/// <summary>The publisher's user centre.</summary>
public static partial class ZarnUser
{
    /// <summary>The first-launch privacy step, which passes at once and shows no dialog.</summary>
    public static void ShowPrivacyAtFirst(Action callback) => Client.ShowPrivacyAtFirst(callback);
}
