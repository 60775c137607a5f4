using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Frolicade;

/// <summary>The "houseAds" section of services.json. With no inventory every load ends in "no fill".</summary>
public sealed record HouseAdSettings
{
    /// <summary>Treats the user as one who must be asked, and who may change their mind in the settings.</summary>
    public bool AskConsent { get; init; }

    public HouseAd?[] Inventory { get; init; } = [];
}

/// <summary>One advertisement, which can be shown in any format.</summary>
public sealed record HouseAd
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>The words on its button.</summary>
    public string Action { get; init; } = "";

    public string Link { get; init; } = "";
    public MonsterColor Mascot { get; init; }

    /// <summary>As "#RRGGBB".</summary>
    public string Colour { get; init; } = "";

    /// <summary>What an impression earns.</summary>
    public Price PaysMicros { get; init; }

    internal Rgb Backdrop => int.TryParse(Colour.TrimStart('#'), NumberStyles.HexNumber, null, out int hex) ? hex : Purple;

    internal Photo Figure => Portraits.FullFigure(Mascot == MonsterColor.None ? default : Mascot, Pose.Win());
}

/// <summary>
/// What an impression earns, in millionths of a dollar. A price that is no whole number of them in range keeps its text
/// instead, so that the service can name it and take that one ad to pay nothing, while the rest of the settings stand.
/// </summary>
[JsonConverter(typeof(PriceReader))]
public readonly record struct Price(long Micros, string? Refused = null)
{
    public static implicit operator Price(long micros) => new(micros);
}

sealed class PriceReader : JsonConverter<Price>
{
    public override Price Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // A whole number written with a point, as 12000.0, is that whole number.
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetDecimal(out decimal written)
            && written == decimal.Truncate(written) && written is >= long.MinValue and <= long.MaxValue)
            return new((long)written);
        using var refused = JsonDocument.ParseValue(ref reader);
        return new(0, refused.RootElement.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            _ => refused.RootElement.GetRawText(),
        });
    }

    public override void Write(Utf8JsonWriter writer, Price value, JsonSerializerOptions options) => writer.WriteNumberValue(value.Micros);
}
