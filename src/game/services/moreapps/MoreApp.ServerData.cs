using System.Text.Json.Serialization;

namespace PetClinic.Game.Services;

public sealed partial class MoreApp
{
    /// <summary>The part of the promotion-info answer that the side bar reads.</summary>
    public sealed class ServerData
    {
        [JsonInclude]
        public string? baseUrl;

        [JsonInclude]
        public List<App?>? apps;

        /// <summary>Appended to "baseUrl": the more-apps badge.</summary>
        [JsonInclude]
        public string? more;

        [JsonIgnore]
        public List<App> Apps => [.. (apps ?? []).OfType<App>()];
    }

    /// <summary>One app of the answer.</summary>
    public sealed class App
    {
        [JsonInclude]
        public string? icon;

        [JsonInclude]
        public string? link;
    }
}
