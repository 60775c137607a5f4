using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Frolicade.Engine;

/// <summary>
/// The user's services.json: an object of named sections, each read by its owner into a record of its own. What is
/// missing keeps the record's defaults; what is malformed is reported once, with its line, and keeps them too.
/// </summary>
public sealed class Settings
{
    static readonly JsonSerializerOptions Lenient = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    readonly Dictionary<string, (byte[] Json, int FirstLine)> sections = [];
    readonly ILog log;
    readonly string source;

    /// <param name="json">The file's text; null when there is no file.</param>
    /// <param name="source">The file as its faults name it: the path by which it was found.</param>
    public Settings(string? json, ILog log, string source = "services.json")
    {
        (this.log, this.source) = (log, source);
        try
        {
            if (json is not null) Split(Encoding.UTF8.GetBytes(json));
        }
        catch (JsonException fault)
        {
            sections.Clear();
            Report(1, fault, "The defaults apply.");
        }
    }

    public bool Has(string name) => sections.ContainsKey(name);

    public T Section<T>(string name) where T : class, new()
    {
        if (!sections.TryGetValue(name, out var section)) return new();
        try
        {
            return JsonSerializer.Deserialize<T>(section.Json, Lenient) ?? new();
        }
        catch (JsonException fault)
        {
            sections.Remove(name);
            Report(section.FirstLine, fault, $"The defaults of \"{name}\" apply.");
            return new();
        }
    }

    void Split(byte[] json)
    {
        var reader = new Utf8JsonReader(json, new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = Encoding.UTF8.GetString(reader.ValueSpan);
            reader.Read();
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            sections[name] = (json[start..(int)reader.BytesConsumed], 1 + json.AsSpan(0, start).Count((byte)'\n'));
        }
        reader.Read(); // Throws if anything follows the closing brace.
    }

    // The parser's own message stays out of the log, since it may quote a key from the file.
    void Report(int firstLine, JsonException fault, string consequence) =>
        log.Write(LogLevel.Error, $"{source} is malformed at line {firstLine + (fault.LineNumber ?? 0)}. {consequence}");
}
