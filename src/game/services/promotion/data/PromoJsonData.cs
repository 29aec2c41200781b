using System.Text.Json.Serialization;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>The whole answer of the promotion-info endpoint.</summary>
public sealed class PromoJsonData
{
    [JsonInclude]
    public string? baseUrl;

    [JsonInclude]
    public List<PromoJsonGameItem?>? apps;

    [JsonInclude]
    public PromoLoadingData? loading;

    /// <summary>The apps of "apps", resolved by <see cref="Parse"/>.</summary>
    [JsonIgnore]
    public List<PromoItemData> games = [];

    public void Parse() => games = [.. from app in apps ?? [] where app is not null select new PromoItemData
    {
        iconUri = (baseUrl ?? "") + app.icon,
        link = app.link ?? "",
        name = app.name ?? "",
    }];
}
