namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>The device's country.</summary>
public static class LocaleUtils
{
    public const string China = "CN";
    public const string HongKong = "HK";
    public const string India = "IN";

    /// <summary>Two capital letters, or empty when the system does not tell.</summary>
    public static string GetCountryCode() => Stage.Current.Machine.Device.Country;
}
