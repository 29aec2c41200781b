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

    /// <summary>The identity-verification server.</summary>
    public string? VerifyUrl { get; init; }

    /// <summary>The privacy page.</summary>
    public string? PrivacyUrl { get; init; }

    /// <summary>The web page that stands for "market://" links. It takes effect through <see cref="ApplyTo"/>.</summary>
    public string? StoreUrl { get; init; }

    /// <summary>A country code in place of the system's. It takes effect through <see cref="ApplyTo"/>.</summary>
    public string? Country { get; init; }

    /// <summary>Hands the device the settings that are its business.</summary>
    public void ApplyTo(Device device)
    {
        device.StorePage = StoreUrl ?? device.StorePage;
        device.Country = Country ?? device.Country;
    }
}
