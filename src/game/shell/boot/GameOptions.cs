using System.Net;

namespace PetClinic.Game.Shell;

/// <summary>The settings a run is started with. With none set, the game makes no network request.</summary>
public sealed record GameOptions
{
    /// <summary>Whether the chooser of animal and sickness appears whenever the hall has loaded.</summary>
    public bool Chooser { get; init; }

    /// <summary>Whether this is the Chinese edition, which has the identity check.</summary>
    public bool IsChina { get; init; }

    /// <summary>The promotion-info endpoint.</summary>
    public string? PromoUrl { get; init; }

    /// <summary>The identity-verification server. It is sent a name and an ID number, so see <see cref="IsPrivate"/>.</summary>
    public string? VerifyUrl { get; init; }

    /// <summary>The privacy page.</summary>
    public string? PrivacyUrl { get; init; }

    /// <summary>The web page that stands for "market://" links. It takes effect through <see cref="ApplyTo"/>.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>A country code in place of the system's. It takes effect through <see cref="ApplyTo"/>.</summary>
    public string? Country { get; init; }

    /// <summary>
    /// Whether personal details may be sent to the address: over https, or over plain http only to a loopback address of
    /// this computer, written as such (127.0.0.1 or [::1]; a name such as "localhost" is looked up, so it does not count).
    /// </summary>
    public static bool IsPrivate(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps
            || (uri.Scheme == Uri.UriSchemeHttp
                && uri.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
                && IPAddress.TryParse(uri.DnsSafeHost, out var address)
                && IPAddress.IsLoopback(address)));

    /// <summary>Hands the device the settings that are its business.</summary>
    public void ApplyTo(Device device)
    {
        device.StorePage = StoreUrl ?? device.StorePage;
        device.Country = Country ?? device.Country;
    }
}
