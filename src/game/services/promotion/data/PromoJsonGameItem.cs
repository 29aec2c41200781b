using System.Text.Json.Serialization;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>One entry of the plain list of the publisher's apps, as the server sends it.</summary>
public sealed class PromoJsonGameItem
{
    /// <summary>Appended to the answer's "baseUrl".</summary>
    [JsonInclude]
    public string? icon;

    [JsonInclude]
    public string? link;

    [JsonInclude]
    public string? name;
}
