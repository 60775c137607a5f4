using System.Buffers;
using System.Text.Json;

namespace Frolicade.Desktop;

/// <summary>Preferences as one flat JSON object. A float always has a point or an exponent, which tells it from an int.</summary>
static class PreferencesJson
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int whole) json.WriteNumber(key, whole);
                else if (value is string text) json.WriteString(key, text);
                else if (value is float real && float.IsFinite(real)) WriteFloat(json, key, real);
            }
            json.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>Null when the text is no JSON object. A value of a kind that preferences cannot hold is kept as written.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject()) values[entry.Name] = Value(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        string digits = JsonSerializer.Serialize(value);
        json.WritePropertyName(key);
        json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
    }

    static object Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when value.TryGetSingle(out float real) && float.IsFinite(real) => real,
        // A log line names the value, and a large object or list would fill it.
        JsonValueKind.Object => new UnheldValue(value.EnumerateObject().Any() ? "{...}" : "{}"),
        JsonValueKind.Array => new UnheldValue(value.GetArrayLength() > 0 ? "[...]" : "[]"),
        _ => new UnheldValue(value.GetRawText()),
    };
}
