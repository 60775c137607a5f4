/*
 * Turns analytics and attribution reports into lines of a local file. FileAnalytics and
 * FileAttribution choose the kind and name of each report and pass it to their EventFile, which
 * builds one JSON object in memory and hands it to BoundedFile. FileAttribution also keeps a
 * dictionary of global properties, whose current contents go into every line it writes.
 */
using System.Text;
using System.Text.Json;

namespace Frolicade.Desktop;

/// <summary>One JSON object to a line: when, what kind of report, its name and its values.</summary>
sealed class EventFile(BoundedFile file, IWallClock clock)
{
    public void Append(string kind, string name, IEnumerable<EventValue> values, IEnumerable<EventValue>? globals = null)
    {
        using var bytes = new MemoryStream();
        // Closed before the bytes are read, since the writer buffers and its last part reaches the
        // stream only on a flush or disposal.
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.Now);
            // The kind serves as the key: an event named start gives "event":"start".
            json.WriteString(kind, name);
            WriteValues(json, "parameters", values);
            // Null leaves the object out, while an empty sequence still writes an empty one.
            if (globals is not null) WriteValues(json, "properties", globals);
            json.WriteEndObject();
        }
        file.Append(Encoding.UTF8.GetString(bytes.ToArray()));
    }

    static void WriteValues(Utf8JsonWriter json, string title, IEnumerable<EventValue> values)
    {
        json.WriteStartObject(title);
        foreach (var (name, value) in values)
        {
            // JSON has no NaN or infinity and WriteNumber throws on them, so they are written as
            // text, like values of other types.
            if (value is long whole) json.WriteNumber(name, whole);
            else if (value is double real && double.IsFinite(real)) json.WriteNumber(name, real);
            else json.WriteString(name, $"{value}");
        }
        json.WriteEndObject();
    }
}

sealed class FileAnalytics(EventFile file) : IAnalytics
{
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    /// <summary>Consent governs what a service may pass on, and a local file passes nothing on.</summary>
    public void GrantConsent(ConsentType type) { }

    public void LogEvent(string name, IReadOnlyList<EventValue> values) => file.Append("event", name, values);
}

/// <summary>The global properties, and the limit on sharing among them, go with every line.</summary>
sealed class FileAttribution(EventFile file) : IAttribution
{
    readonly Dictionary<string, string> properties = [];

    public bool IsInitialized { get; private set; }

    IEnumerable<EventValue> Properties => properties.Select(property => new EventValue(property.Key, property.Value));

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// A repeated key replaces the earlier value, for the lines that follow.
    /// </summary>
    public void SetGlobalProperty(string key, string value) => properties[key] = value;

    public void LimitDataSharing(bool isLimited) => properties["limit_data_sharing"] = isLimited ? "true" : "false";

    public void TrackingOptIn() => file.Append("report", "tracking_opt_in", [], Properties);

    public void Event(string name, IReadOnlyList<EventValue> values) => file.Append("event", name, values, Properties);

    public void AdRevenue(IReadOnlyList<EventValue> values) => file.Append("report", "ad_revenue", values, Properties);
}
