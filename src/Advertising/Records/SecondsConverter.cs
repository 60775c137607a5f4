using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>
/// Reads a floating number of seconds, and refuses one that is not finite or lies beyond the whole seconds that the
/// integer fields beside it can hold, as the reader refuses an integer that does not fit. A float would otherwise take
/// 1e39 as infinity and 1e30 as a span no player outlives, and quietly switch the spacing off.
/// </summary>
sealed class SecondsConverter : JsonConverter<float>
{
    const double Longest = int.MaxValue;

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double seconds) && double.IsFinite(seconds) && Math.Abs(seconds) <= Longest
            ? (float)seconds
            : throw new JsonException($"{typeToConvert.Name} out of range");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
