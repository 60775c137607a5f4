using System.Text.Json.Serialization;

namespace Frolicade;

/// <summary>The "links" section of services.json. The settings panel has a button for each address that is set.</summary>
public sealed record LinkAddresses
{
    [JsonPropertyName("moreGames")] public string URL_MORE_Android { get; init; } = "";
    [JsonPropertyName("youtube")] public string URL_YOUTUBE { get; init; } = "";
    [JsonPropertyName("twitter")] public string URL_TWITTER { get; init; } = "";
    [JsonPropertyName("instagram")] public string URL_INSTAGRAM { get; init; } = "";
    [JsonPropertyName("tiktok")] public string URL_TIKTOK { get; init; } = "";
    [JsonPropertyName("facebook")] public string URL_FACEBOOK { get; init; } = "";
    [JsonPropertyName("carrowind")] public string URL_QRV { get; init; } = "";
    public string Privacy { get; init; } = "";
}
