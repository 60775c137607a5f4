using System.Text.Json;

namespace Frolicade.Playtest;

/// <summary>What every verb prints: one JSON object to a line.</summary>
public static class JsonLines
{
    /// <summary>Property names come out in camel case, and a figure that does not apply is left out. Any thread may call it.</summary>
    public static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Options));

    static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };
}
